/*
 * Builds the objects for aiming and for ball in hand, and hands them to the cue ball's controller,
 * which keeps the references. Add fills the controller's fields and returns the cue's rack, which
 * PoolScene passes on to the bot and the display. It must run before both of those builders, since
 * they read fields set here. AddDummy and AddTarget also serve BotBuilder, so the bot's guideline
 * is made of the same parts.
 */
namespace SportsGame.Pool;

/// <summary>The cue, the guideline and the marks of ball in hand.</summary>
internal static class AimBuilder
{
    /// <summary>
    /// The marks lie above a ball's top, which is at 0.3, and a ring of 0.7 shows round a ball 0.6
    /// across.
    /// </summary>
    const float MarkHeight = 1, RingWidth = 0.7f;

    /// <summary>Returns the cue's models.</summary>
    public static CueRack Add(Scene scene, WhiteBall controller)
    {
        controller.LRDummyBall = AddDummy(scene, "DummyCueBall");
        controller.dummyCueBall = controller.LRDummyBall.Transform;
        (controller.LRTargetPoint, controller.WhiteRing, controller.RedRing) = AddTarget(scene, "TargetPoint");
        controller.targetPoint = controller.LRTargetPoint.Transform;
        // The first entry is the picture that Target starts with on the next line, so index 0
        // matches the initial look.
        controller.material = [Catalogue.Picture("Pool/ghost"), Catalogue.Picture("Pool/ghost-stripes")];
        controller.Target = controller.targetPoint.Owner.Mark("Target", "ghost", 2 * Tuning.BallRadius, MarkHeight);
        controller.targetPoint2 = controller.targetPoint.Owner.Child("TargetPoint2").Transform;
        controller.targetPoint2.Owner.Mark("Ring", "ring", RingWidth, MarkHeight).Alpha = 0.45f;
        // This one stands at the root of the scene, so unlike targetPoint2 it does not move with
        // the target point.
        controller.DummyTargetPointer = scene.Add("DummyTargetPointer").Transform;
        controller.DummyTargetPointer.Owner.Child("Rebound").At(0, MarkHeight).Turned(90, 0, 0).Add<ReboundLine>();

        controller.Hand_Indicator = scene.Add("Hand");
        controller.Hand_Indicator.Mark("Arrows", "move", 1.5f, MarkHeight, order: 12).Owner.ScaleTo(1.12f).Over(0.6f).PingPong();
        controller.BallMovementSprite = scene.Add("BallMovementSprite").Turned(90, 0, 0).Sprite("Pool/ring", 1.15f)
            .Require<Sprite>();

        // A yaw of 90 turns forward from z to positive x, as for the dummy, so the cue and the aim
        // line start out parallel.
        controller.stickTrans = scene.Add("Stick").Turned(0, 90, 0).Transform;
        return CueRack.On(controller.stickTrans.Owner);
    }

    /// <summary>A dummy at the cue ball that faces the rack, and carries the cue ball's line.</summary>
    public static AimLine AddDummy(Scene scene, string name) =>
        scene.Add(name).Turned(0, 90, 0).Add(new AimLine { BendGap = Tuning.BallRadius });

    /// <summary>The marker of the first contact, which carries the struck ball's line and the two rings.</summary>
    public static (AimLine Line, Sprite White, Sprite Red) AddTarget(Scene scene, string name)
    {
        var target = scene.Add(name);
        return (target.Add<AimLine>(), target.Mark("WhiteRing", "ring", RingWidth, MarkHeight, order: 1),
            target.Mark("RedRing", "ring-foul", RingWidth, MarkHeight, order: 1));
    }

    public static void AddEffects(Scene scene)
    {
        var effects = scene.Add("Effects");
        var ripple = effects.Mark("Ripple", "ring", 1.3f, 0, order: 5);
        // Transparent but not hidden: the object stays active, and raising its alpha is what shows
        // the ripple.
        ripple.Alpha = 0;
        effects.Add(new TableEffects
        {
            Follower = CueRack.On(scene.Add("FollowThrough").Hidden()),
            Chalk = effects.Add(PoolMarks.Chalk(Tuning.BallRadius)),
            Sparkles = effects.Add(PoolMarks.Stars(Tuning.BallRadius)),
            Ripple = ripple,
        });
    }
}
