namespace SportsGame.Engine;

/// <summary>Adds sprites and captions while a scene is built. Each returns the object.</summary>
public static class SpriteBuilders
{
    /// <summary>Shows a picture of the catalogue. Given one side in units, the other follows.</summary>
    public static SceneObject Sprite(
        this SceneObject owner, string path, float width = 0, float height = 0, int order = 0, Color? tint = null) =>
        owner.Sprite(Catalogue.Picture(path), width, height, order, tint);

    /// <summary>Shows a picture. Give one side in units and the other follows; give none for its own size.</summary>
    public static SceneObject Sprite(
        this SceneObject owner, Picture? picture, float width = 0, float height = 0, int order = 0, Color? tint = null)
    {
        var sprite = new Sprite { Picture = picture, Order = order, Tint = tint ?? Color.White };
        var aspect = picture is null ? 1 : picture.Width / picture.Height;
        if (width > 0 || height > 0)
            sprite.Size = new Vector2(width > 0 ? width : height * aspect, height > 0 ? height : width / aspect);
        return owner.With(sprite);
    }

    /// <summary>Shows a text in the world.</summary>
    public static SceneObject Caption(this SceneObject owner, string text, TextStyle style, int order = 0) =>
        owner.With(new Caption { Text = text, Style = style, Order = order });
}
