namespace SportsGame.Tennis;

// Sends the receiver after a shot.
internal sealed partial class TennisBall
{
    /// <summary>The receiver's ideal meeting point, and where it stood when the shot was struck.</summary>
    public Vector3 tmp_Target, tmp_Init;

    /// <summary>The chance that a receiver falls short, by how far it must run as a share of the shot's length.</summary>
    public static float ChanceOfFallingShort(float share, TennisSmartLevel skill) => share < 0.15f ? 0 : skill switch
    {
        TennisSmartLevel.hard_level => 1 / 8f,
        TennisSmartLevel.medium_level => share is >= 0.25f and < 0.3f ? 3 / 8f : 1 / 4f,
        TennisSmartLevel.easy_level => share < 0.25f ? 3 / 4f : 1 / 2f,
        _ => 0,
    };

    /// <param name="usertype">True when the user receives.</param>
    void AbleToHit(Transform targetobj, Vector3 _target, Vector3 dir, bool usertype)
    {
        (tmp_Target, tmp_Init) = (_target, targetobj.Position);
        if (First_Hit)
        {
            BallBody.Drag = 1.1f;
            BallBody.Velocity /= ServeSlowing;
        }
        else
        {
            Update_Smartness(Vector3.Distance(tmp_Init, tmp_Target) / dir.Length(), usertype);
        }

        tmp_Target.X = Maths.Clamp(tmp_Target.X, x_LeftDoublesideline, x_RightDoublesideline);
        tmp_Target.Z = Maths.Clamp(tmp_Target.Z, z_UserBaseline, z_OppBaseline);
        _targetPos = TennisBasicStuff.target_Positionchanged(tmp_Target, tmp_Init);
        _speed = dir.Length() * (_able_to_hit ? 3 : 2) / BallBody.Velocity.Length();
        wait = 0;
        TennisPlayerMovement.Inst.HitShot = true;
        TennisPlayerMovement.Inst._movetransform = targetobj;
        hit_inside_outside = !TennisBasicStuff.isPointInCircle(tmp_Init.X, tmp_Init.Z, 2, tmp_Target.X, tmp_Target.Z);
        z_dist = TennisBasicStuff.find_Animation_Trigger_time(TennisBasicStuff.FindDifference(tmp_Init.X, tmp_Target.X));
    }

    void Update_Smartness(float _time, bool usertype)
    {
        if (Rng.Chance(ChanceOfFallingShort(_time, usertype ? TennisGS.Inst.userInfo.smartness : Skill))) _able_to_hit = false;
        if (!_able_to_hit) tmp_Target -= (tmp_Target - tmp_Init).Normalized * Rng.Range(0.1f, 0.2f);
    }
}
