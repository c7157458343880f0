namespace SportsGame.Hub;

/// <summary>For components of which one lives for the whole run.</summary>
public static class Singletons
{
    /// <summary>The first to ask takes the slot and outlives scene loads. A later copy removes itself, and gets false.</summary>
    public static bool BecomeTheOne<T>(this T component, ref T slot) where T : Component
    {
        if (slot.Exists())
        {
            component.Enabled = false;
            component.Remove();
            return false;
        }

        slot = component;
        component.Owner.KeepAcrossLoads();
        return true;
    }
}
