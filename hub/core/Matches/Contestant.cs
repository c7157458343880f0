namespace SportsGame.Hub;

/// <summary>One side of a match, as headers and result screens show it.</summary>
public readonly record struct Contestant(string Name, Picture? Picture, bool IsCandidate = false)
{
    /// <summary>The same side with a candidate's name in capitals ("ZARVO"). Any other name stays as it is.</summary>
    public Contestant InCapitals => IsCandidate ? this with { Name = Name.ToUpperInvariant() } : this;
}
