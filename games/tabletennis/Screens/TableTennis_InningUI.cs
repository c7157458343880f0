namespace SportsGame.TableTennis;

/// <summary>The widgets of one side's row in a detailed result.</summary>
internal sealed record TableTennis_InningUI(
    TableTennis_IMGLoader loader, Label Name, Label Totalpoint, Label Winner, Label RematchMsg, SceneObject RematchMsgObj);
