namespace SportsGame.Engine;

/// <summary>Makes canvases and the widgets on them. Each maker adds a child object and returns its widget.</summary>
public static class UiBuilders
{
    /// <summary>An overlay whose units are logical pixels, unless <paramref name="shortSide"/> says otherwise.</summary>
    public static Canvas Canvas(
        this Scene scene, string name, int order = 0, float shortSide = Engine.Canvas.StandardShortSide) =>
        scene.Add(name).Canvas(null, order, shortSide);

    /// <summary>Makes the object a canvas that fills a camera's view, or an overlay if there is no camera.</summary>
    public static Canvas Canvas(
        this SceneObject item, Camera? camera = null, int order = 0, float shortSide = Engine.Canvas.StandardShortSide,
        float distance = 10)
    {
        var canvas = item.Add(new Canvas { Camera = camera, Order = order, ShortSide = shortSide, Distance = distance });
        canvas.Fit();
        return canvas;
    }

    /// <summary>Makes the object a canvas that stands in the world, at the object's scale.</summary>
    public static Canvas WorldCanvas(
        this SceneObject item, float width, float height, int order = 0) =>
        item.Add(new Canvas { InWorld = true, Order = order }).Sized(width, height);

    /// <summary>The object's rectangle, added if it has none. The way in for a template's root.</summary>
    public static Element Element(this SceneObject item)
    {
        if (item.Get<Element>() is { } element)
            return element;
        element = item.Add<Element>();
        element.Refit(changed: true);
        return element;
    }

    /// <summary>An unseen child that fills its parent until it is given a size.</summary>
    public static Element Group(this Widget parent, string name) => parent.Child(name).Stretched();

    /// <summary>An unseen child of 100 by 100 in the middle of its parent.</summary>
    public static Element Child(this Widget parent, string name) => parent.Element.Owner.Child(name).Element();

    /// <summary>Adds a component to the widget's own object, and returns that component.</summary>
    public static T Add<T>(this Widget widget, T component) where T : Component => widget.Owner.Add(component);

    /// <summary>A picture from the catalogue, at its natural size.</summary>
    public static Image Image(this Widget parent, string name, string path) => parent.Image(name, Catalogue.Picture(path));

    /// <summary>A picture at its natural size, or an empty image.</summary>
    public static Image Image(this Widget parent, string name, Picture? picture = null)
    {
        var image = parent.Child(name).Add(new Image { Picture = picture });
        return picture is null ? image : image.Sized(picture.Width, picture.Height);
    }

    /// <summary>One line of text, 600 wide until it is given a size. Aligned to a side, it is placed by that side.</summary>
    public static Label Label(this Widget parent, string name, string text, TextStyle? style = null)
    {
        var label = parent.Child(name).Add(new Label { Text = text, Style = style ?? new TextStyle() });
        var pivot = label.Style.Align switch
        {
            TextAlign.Left => Anchor.Left,
            TextAlign.Right => Anchor.Right,
            _ => Anchor.Centre,
        };
        return label.Sized(600, label.Style.Size * 1.5f).Pivoted(pivot);
    }

    /// <summary>A rounded rectangle that fills its parent until it is given a size.</summary>
    public static Plate Plate(this Widget parent, string name, Color color, float radius = 0, Color? bottom = null) =>
        parent.Group(name).Add(new Plate { Color = color, Radius = radius, BottomColor = bottom });

    /// <summary>Makes the widget's own object a button, with no look beyond what it has.</summary>
    public static Button Clickable(this Widget widget, Action? click = null)
    {
        var button = widget.Element.Add(new Button());
        button.Clicked += click;
        return button;
    }

    /// <summary>A view that fills its parent until it is sized. Size its content too, or lay it out to fit.</summary>
    public static ScrollView ScrollView(this Widget parent, string name, bool horizontal = false)
    {
        var view = parent.Group(name).Clipped();
        var content = horizontal
            ? view.Child("Content").Spanning(Anchor.BottomLeft, Anchor.TopLeft).Pivoted(Anchor.Left)
            : view.Child("Content").Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top);
        return view.Add(new ScrollView { Content = content, Horizontal = horizontal });
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>What a held button does when it goes down and when it comes up.</summary>
    public static Button OnPress(this Button button, Action press, Action? release = null)
    {
        button.Pressed += press;
        button.Released += release;
        return button;
    }

    /// <summary>Adds keys that press the button.</summary>
    public static Button WithKeys(this Button button, params Key[] keys)
    {
        button.Keys = [.. button.Keys, .. keys];
        return button;
    }
}
