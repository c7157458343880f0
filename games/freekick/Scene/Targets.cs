namespace SportsGame.FreeKick;

/// <summary>What hangs in the goal mouth: six fixed targets, the bonus, and the word of praise above them.</summary>
internal sealed record Targets(Target[] Fixed, BonusTarget Bonus, Sprite GoalText)
{
    const float Diameter = 5, BonusDiameter = 6.5f;

    /// <summary>Just behind the line, so that a ball must first get past the keeper and the frame.</summary>
    const float Depth = 0.8f;

    /// <summary>The targets on the right; those on the left mirror them.</summary>
    static readonly (Hit Hit, Vector2 Place)[] Places =
        [(Hit.Target90, new(16.3f, 10.3f)), (Hit.Target70, new(16.3f, 2.7f)), (Hit.Target40, new(9, 10.3f))];

    static readonly int[] Sides = [-1, 1];
    static readonly Clip PopUp = new Clip().Scale((0, 0.2f), (0.35f, 1, Ease.OutBack));

    public static Targets Build(SceneObject goal)
    {
        Target[] targets = [.. from each in Places from side in Sides select Add(goal, each.Hit, each.Place, side)];
        var praise = goal.Child("GoalText").At(0, GoalMouth.Height + 6, -2).Hidden();
        praise.Animated(PopUp);
        return new(targets, AddBonus(goal), praise.Add(new Sprite { Size = new(30, 9.3f), FacesCamera = true, Order = 10 }));
    }

    static Target Add(SceneObject goal, Hit hit, Vector2 place, int side)
    {
        var target = goal.Child("Target").Tagged($"{hit.Points}").At(side * place.X, place.Y, Depth);
        var value = AddValue(target, $"{hit.Points}", Diameter);
        value.Owner.Hidden().Animated(PopUp);
        AddDisc(target, Diameter);

        // A hidden target leaves its outline in the net, so that there is something to aim at.
        target.Child("Outline").Sprite("FreeKick/outline", Diameter, tint: hit.Tone.Top);
        var face = target.Add(new Sprite { Picture = TargetArt.Face(hit), Size = new(Diameter), Enabled = false });
        return target.Add(new Target { Face = face, Value = value });
    }

    static BonusTarget AddBonus(SceneObject goal)
    {
        const int Order = SortingLayerManager.NetScore + 1;
        var bonus = goal.Child(Names.Bonus).At(6, 6.3f, Depth - 0.2f);
        var value = AddValue(bonus, "", BonusDiameter);
        value.Order = Order + 1;
        var life = bonus.Child("Life").Sprite("Icons/heart", BonusDiameter * 0.6f, order: Order + 1).Hidden();

        var burst = bonus.Child("Burst").Scaled(0).Sprite("Brand/sunburst", BonusDiameter, tint: Theme.Yellow).Hidden();
        var flare = new Clip().Scale((0, 1), (0.3f, 4, Ease.OutCubic), (1.6f, 3), (1.9f, 0))
            .TurnZ((0, 0), (1.9f, 120, Ease.Linear));
        AddDisc(bonus, BonusDiameter);
        return bonus.Add(new BonusTarget
        {
            Face = bonus.Add(new Sprite { Size = new(BonusDiameter), Order = Order, Alpha = 0.92f }),
            Value = value,
            LifeSign = life,
            HitEffect = burst.Animated().While(BonusTarget.Unscored, flare, value: false),
        });
    }

    static Caption AddValue(SceneObject target, string text, float diameter) =>
        target.Child("Value").Add(new Caption { Text = text, Style = Fonts.Heading(64), PixelsPerUnit = 140 / diameter });

    /// <summary>Makes the object a flat, round trigger. A mere graze of its rim does not count.</summary>
    static void AddDisc(SceneObject target, float diameter)
    {
        float radius = diameter / 2 - MatchBall.Radius / 2;
        var rim = Enumerable.Range(0, 16).Select(corner => Vector2.FromAngle(corner * 22.5f) * radius);
        target.Hull3D(rim.SelectMany(point => (Vector3[])[point.WithZ(0), point.WithZ(0.4f)]), trigger: true);
    }
}
