namespace SportsGame.Engine;

/// <summary>How a push on a body is measured.</summary>
public enum ForceMode
{
    /// <summary>Acts for one physics step: the velocity changes by push × step / mass.</summary>
    Force,

    /// <summary>The velocity changes by push / mass.</summary>
    Impulse,

    /// <summary>The velocity changes by the push itself.</summary>
    VelocityChange,

    /// <summary>Acts for one physics step, whatever the mass: the velocity changes by push × step.</summary>
    Acceleration,
}
