namespace SportsGame.Desktop;

/// <summary>Turns uneven real time into whole ticks of the logic.</summary>
sealed class FramePacer
{
    /// <summary>A frame this close to the monitor's beat counts as on it; else jitter would give ticks of 0, 2, 0, 2.</summary>
    const double Jitter = 0.002;
    const double ShortestWait = 0.001;

    double owed = Time.FrameLength;

    /// <summary>How long to sleep after <see cref="TicksDue"/> has returned none.</summary>
    public double Wait { get; private set; }

    /// <summary>How many ticks to run before the next drawing.</summary>
    public int TicksDue(double elapsed, int frameRate, double longestFrame)
    {
        var least = frameRate > 0 ? Math.Max(1, (int)Math.Round(1 / (frameRate * Time.FrameLength))) : 1;
        owed = Math.Min(owed + elapsed, Math.Max(longestFrame, (least + 1) * Time.FrameLength));
        if (owed + Jitter < least * Time.FrameLength)
        {
            Wait = Math.Max(ShortestWait, least * Time.FrameLength - owed - Jitter / 2);
            return 0;
        }

        // A further tick must be fully owed, so that no one boundary decides between one and two.
        var due = Math.Max(least, (int)(owed / Time.FrameLength + 1e-6));
        owed -= due * Time.FrameLength;
        return due;
    }
}
