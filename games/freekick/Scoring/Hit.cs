namespace SportsGame.FreeKick;

/// <summary>The ways in which a kick scores.</summary>
internal enum Hit { Goal = 1, Target90, Target70, Target40, BlueBonus, RedBonus, GreenBonus }

/// <summary>What each hit is worth, and the colour that it is known by.</summary>
internal static class Hits
{
    extension(Hit hit)
    {
        public int Points => hit switch
        {
            Hit.Goal => 15,
            Hit.Target90 => 90,
            Hit.Target70 => 70,
            Hit.Target40 => 40,
            Hit.BlueBonus => 50,
            Hit.RedBonus => 80,
            Hit.GreenBonus => 25,
            _ => 0,
        };

        public bool IsBonus => hit is Hit.BlueBonus or Hit.RedBonus or Hit.GreenBonus;

        public Tone Tone => hit switch
        {
            Hit.Target90 or Hit.RedBonus => Tone.Red,
            Hit.Target70 or Hit.BlueBonus => Tone.Blue,
            Hit.Target40 or Hit.GreenBonus => Tone.Green,
            _ => Tone.Gold,
        };
    }
}
