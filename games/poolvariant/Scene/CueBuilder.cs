/*
 * Makes the cue, the aiming lines with their ghost ring, and the marker of ball in hand, and
 * stores them in the cue controller. CueHandle and TargetLines are parents, so that what hangs on
 * each can be placed as one. Stick must be set here before ControlsBuilder.AddPower copies it.
 */
namespace SportsGame.PoolVariant;

/// <summary>The cue, the aim graphics and the marker of ball in hand.</summary>
internal static class CueBuilder
{
    const float RingWidth = 0.44f;

    public static void Add(Scene scene, Pool_CueController cue)
    {
        cue._CueHandle = scene.Add("CueHandle").At(0, 0, Tuning.AimDepth);
        cue._PositionDetection = cue._CueHandle.Child("PositionDetection").At(-1, 0);
        // Leaves out the first two designs, so index 0 is the third.
        cue._CueTextures = [.. CueDesign.All.Skip(2)];
        cue.Stick = cue._CueHandle.Child("Stick").Add(new CueStick
        {
            Follower = scene.Add("FollowThrough").Hidden(),
            Chalk = scene.Add("Chalk").Add(PoolMarks.Chalk(Tuning.BallRadius, Tuning.TimeScale)),
        });

        var lines = cue._TargetLines = scene.Add("TargetLines").At(0, 0, Tuning.AimDepth);
        (cue._line01, cue._line02) = (lines.Add(new TargetLine(endsOnGhost: true)), lines.Add(new TargetLine()));
        cue._line03 = lines.Add(new TargetLine());
        cue._circle = lines.Child("Ghost").Sprite("Pool/ring", RingWidth, order: 1).Require<Sprite>();
        // Only the ring's sprite is off, not its object, so the foul ring beneath it has a switch
        // of its own.
        cue._circle.Enabled = false;
        cue._iswrongdirection = cue._circle.Owner.Child("Wrong").Sprite("Pool/ring-foul", RingWidth, order: 1).Hidden();

        cue._CueBallHand = scene.Add("BallHand").At(0, 0, Tuning.AimDepth).Sprite("Pool/move", 1.05f, order: 12).Hidden();
        cue._CueBallHand.ScaleTo(1.12f).Over(1.2f).PingPong();
    }
}
