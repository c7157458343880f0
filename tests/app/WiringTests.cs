using System.Reflection;
using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>A lint over the scenes as they are built. The test app itself objects to a resource that is missing.</summary>
public sealed class WiringTests
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void Every_scene_finds_its_resources_and_has_its_references_wired()
    {
        using var app = new TestApp();
        SortedSet<string> unwired = [], seen = [];
        Inspect();
        app.UntilDashboard();
        Inspect();
        foreach (var game in Tour.Games)
        {
            app.Visit(game).Frames(2);
            Inspect();
            app.GoHome();
        }

        foreach (string scene in Scenes.Names.Except(seen).ToList())
        {
            Scenes.Load(scene);
            app.Frames(1);
            Inspect();
        }

        Assert.True(unwired.Count == 0, string.Join('\n', unwired));
        Assert.Equal(Scenes.Names.Order(), seen);

        void Inspect()
        {
            seen.Add(app.Scene);
            unwired.UnionWith(Scenes.Roots.SelectMany(root => root.Tree()).SelectMany(item => item.Components).SelectMany(UnwiredIn));
        }
    }

    // What is private, or belongs to a hidden object, may be filled in by the component itself when its time comes.
    IEnumerable<string> UnwiredIn(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                if (field.IsPrivate && !component.Owner.ActiveInHierarchy) continue;
                var promise = nullability.Create(field);
                bool isMissing = field.GetValue(component) switch
                {
                    null => promise.ReadState == NullabilityState.NotNull,
                    object?[] items => promise.ElementType?.ReadState == NullabilityState.NotNull && items.Contains(null),
                    _ => false,
                };
                if (isMissing) yield return $"{type.FullName}.{field.Name}";
            }
        }
    }
}
