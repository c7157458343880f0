namespace SportsGame.Archery;

/// <summary>The cameras, by the names of their objects.</summary>
internal enum CamTag { CAMMAIN, CAMAERROW, CHECKOUT, NONE }

/// <summary>What the scene's cameras and screens are told. They listen while they are enabled.</summary>
internal static class ArcheryEventManager
{
    public static event Action<CamTag>? OnSetCamera;
    public static event Action<Vector3>? OnShootAerrow;
    public static event Action<string>? OnOpenUIScreen;
    public static event Action<string>? OnUpdateUserName;

    public static void SetCamera(CamTag camera) => OnSetCamera?.Invoke(camera);

    public static void ShootAerrow(Vector3 target) => OnShootAerrow?.Invoke(target);

    public static void OpenScreen(string name) => OnOpenUIScreen?.Invoke(name);

    public static void UpdateUserName(string name) => OnUpdateUserName?.Invoke(name);
}
