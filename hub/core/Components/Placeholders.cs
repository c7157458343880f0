namespace SportsGame.Hub.Placeholders;

// Components that hold a place for something that the app does not do: it has no accounts, no server of its own and no
// coin store. None is in a shipped scene.

sealed class SoundManage : Component
{
    public static SoundManage? inst;

    public Picture? On = null, Off = null, OnPause = null, OffPause = null;

    protected override void OnCreate() => inst = inst.OrNull() ?? this;
}

sealed class LoginScreen : Component
{
    public static LoginScreen? Inst;

    public Element? LoginScreenrect = null;

    public void GuestLogin() { }

    public void SocialLogin() { }

    public void Close() { }

    public void Hide() { }

    public void CloseSocialLogin() => Log.Debug("close fb");

    protected override void OnCreate() => Inst = this;
}

sealed class MaintanaceInDash : Component
{
    public static MaintanaceInDash? Inst;

    protected override void OnStart() => Inst = this;
}

sealed class ProfileLoder : Component
{
    public void Awak() { }
}

sealed class GameCell : Component
{
    public void OnClick() { }
}

sealed class MaintanaceInPlaying : Component;

sealed class OnlineConfig : Component;

sealed class DataStorage : Component;

sealed class Test : Component;

sealed class TextChange : Component;

sealed class @image : Component;

sealed class BumpLevel4 : Component;

sealed class SocketHendler : Component;

sealed class CoinStore : Component;
