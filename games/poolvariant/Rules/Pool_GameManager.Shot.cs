/*
 * Records what the rolling balls do as flags, counts and one fault message, which
 * Pool_CueController judges once the shot is over. Fault keeps a reason that stands, while a wrong
 * first contact or a scratch writes its own over it. The black is settled on the spot, by setting
 * iWon and iLost.
 */
namespace SportsGame.PoolVariant;

// The rules that apply while the balls roll.
internal sealed partial class Pool_GameManager
{
    string ComputerScratch => opponentName_AI + " potted cue ball";

    /// <summary>
    /// Knows a scratch by the text of its message, so opponentName_AI must not change between
    /// NoteScratch and this.
    /// </summary>
    public bool WasScratch => wasFault && (faultMessage == Pool_StaticData.potedCueBall || faultMessage == ComputerScratch);

    /// <summary>Ends the turn. A reason that has been given already stands.</summary>
    public void Fault(string reason)
    {
        wasFault = true;
        if (faultMessage == "") faultMessage = reason;
    }

    public void NoteFirstContact(int number)
    {
        firstBallTouched = true;
        // Until the groups are set, any ball will do. After that a shooter of solids who meets 11
        // first is at fault, and with seven down only the black is right.
        if (!playersHaveTypes || (IsGroupComplete ? number == Black : IsOwn(number))) return;

        wasFault = true;
        faultMessage = IsGroupComplete ? Pool_StaticData.failedToHit8Ball
            : ownSolids ? Pool_StaticData.failedToHitSolid
            : Pool_StaticData.failedToHitStriped;
    }

    public void NoteCushion(string ballTag)
    {
        if (firstBallTouched) ballTouchedBand++;
        if (ballTag != Tags.WhiteBall && !ballTouchBeforeStrike.Contains(ballTag)) ballTouchBeforeStrike.Add(ballTag);
    }

    public void NoteScratch()
    {
        wasFault = true;
        faultMessage = IsUsersTurn ? Pool_StaticData.potedCueBall : ComputerScratch;
        whitePoted |= !IsUsersTurn;
    }

    /// <summary>Whether a ball that drops now would be the one to decide the groups.</summary>
    public bool AwaitsFirstPot => !firstBallPot && !wasFault;

    public void NotePot(int number, string pocketTag)
    {
        bool asCalled = pocketTag == Tags.Pot + calledPocketID;
        // A black potted too early loses for the shooter. One that had to be called wins only in
        // the called pocket, whose tag is "Pot3" for an ID of 3.
        if (number == Black)
        {
            bool userWins = !IsGroupComplete ? !IsUsersTurn
                : callPocketBlack ? asCalled
                : Pool_UIHandler.Instance._TurnCounter == User;
            (iWon, iLost) = (userWins, !userWins);
            return;
        }

        bool solid = number < Black;
        if (AwaitsFirstPot) (firstBallPot, noTypesPotedSolid, noTypesPotedStriped) = (true, solid, !solid);
        if (!playersHaveTypes || IsOwn(number))
        {
            validPot = !playersHaveTypes || !callPocketAll || asCalled;
            if (validPot) validPotsCount++;
        }

        // A ball counts for its group whoever pots it, and the seventh makes the flag true.
        if (solid) Ball8ForSolid = ++solidPoted == GroupSize;
        else Ball8ForStriped = ++stripedPoted == GroupSize;
    }
}
