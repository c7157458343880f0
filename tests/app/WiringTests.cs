using System.Reflection;
using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>A lint over the scenes as they are built. The test app itself objects to a resource that is missing.</summary>
public sealed class WiringTests
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void Every_scene_finds_its_resources_and_has_its_references_wired()
    {
        using var app = new TestApp();
        HashSet<string> seen = [], promised = [], wired = [];
        Scene? inspected = null;
        Inspect();
        app.Ticked += Inspect;
        app.UntilDashboard();
        foreach (var game in Tour.Games) app.Visit(game).GoHome();
        foreach (string scene in Scenes.Names.Except(seen).ToList())
        {
            Scenes.Load(scene);
            app.Frames(1);
        }

        // A scene that opens in several ways, as archery's does, wires in each what that one needs.
        promised.ExceptWith(wired);
        Assert.True(promised.Count == 0, string.Join('\n', promised));
        Assert.Equal(Scenes.Names.Order(), seen.Order());

        void Inspect()
        {
            if (inspected == Scenes.Current) return;
            seen.Add((inspected = Scenes.Current).Name);
            foreach (var component in Scenes.Roots.SelectMany(root => root.Tree()).SelectMany(item => item.Components))
            {
                foreach (var field in ReferencesOf(component.GetType()))
                {
                    string name = $"{app.Scene}: {component.Owner.Name}, {field.DeclaringType!.Name}.{field.Name}";
                    promised.Add(name);
                    if (IsWired(field, component)) wired.Add(name);
                }
            }
        }
    }

    // What is private is the component's own business, and may be filled in when its time comes.
    static IEnumerable<FieldInfo> ReferencesOf(Type type) =>
        type.GetFields(Fields).Where(field => !field.FieldType.IsValueType && !field.IsPrivate);

    bool IsWired(FieldInfo field, Component component) => field.GetValue(component) switch
    {
        null => nullability.Create(field).ReadState != NullabilityState.NotNull,
        object?[] items when items.Contains(null) => nullability.Create(field).ElementType?.ReadState != NullabilityState.NotNull,
        _ => true,
    };
}
