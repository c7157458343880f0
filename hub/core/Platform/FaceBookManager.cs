namespace SportsGame.Hub;

/// <summary>Starts the social network's client. Nothing else in the app uses it.</summary>
public sealed class FaceBookManager : Component
{
    protected override void OnCreate()
    {
        if (AppServices.Social.IsInitialised)
            AppServices.Social.ActivateApp();
        else
            AppServices.Social.Initialise(OnInitialised, gameShown: isShown => Time.Scale = isShown ? 1 : 0);
    }

    static void OnInitialised()
    {
        if (AppServices.Social.IsInitialised)
            AppServices.Social.ActivateApp();
        else
            Log.Warning("The social network's client did not start.");
    }
}
