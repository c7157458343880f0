namespace SportsGame.Badminton;

// Where the shuttle comes down, and whose point that is.
internal sealed partial class Coke
{
    /// <summary>The shuttle has come down: true if that was inside the court.</summary>
    public event Action<bool>? Landed;

    // A swing at a shuttle on the floor marks the rally as active again, which must not let it score twice.
    bool IsLive => GameManager.IsPlaying && ScoreManager.Instance.Is_Game_Active && !Is_Grounded;

    /// <summary>Ends the rally's flight.</summary>
    public void Grounded()
    {
        Owner.StopTweens();
        (Face_Direction, Is_Grounded) = (false, true);
        RB.Velocity = new Vector3(RB.Velocity.X, 0, 0);
        AIManager.Instance.Stop_Movement();
        Jump_Shoot_PS.Stop();
        Coke_Trail.Active = false;
        (Hit_By, Current_Hit_Count) = (null, 0);
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (IsLive && other.Owner.Tag is Tags.PlayerScoreDetector or Tags.AIScoreDetector)
            Land(playerScores: other.Owner.Tag == Tags.PlayerScoreDetector, isIn: true);
    }

    protected override void OnContactBegin(Contact3D contact)
    {
        if (!IsLive) return;

        switch (contact.Other.Owner.Tag)
        {
            case Tags.Ground:
                UIManager.Instance.Show_Out_Of_Limit();
                Land(playerScores: Hit_By is null ? null : !IsPlayersTouch, isIn: false);
                break;
            case Tags.Court:
                Land(playerScores: Transform.Position.X > 0, isIn: true);
                break;
            case Tags.Net:
                AudioManager.Instance.Play(Sounds.Net, 0.5f);
                break;
        }
    }

    void Land(bool? playerScores, bool isIn)
    {
        Landed?.Invoke(isIn);
        if (playerScores == true) ScoreManager.Instance.Player_Point();
        if (playerScores == false) ScoreManager.Instance.AI_Point();
        Grounded();
    }
}
