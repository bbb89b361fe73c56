namespace Rookfall.Content;

/// <summary>
/// The pieces that all screens are made of. With <c>using static</c>, a screen is one expression that reads like its picture and fills
/// its component's fields as it goes. <see cref="Placing"/> and <see cref="Motions"/> adjust any piece.
/// </summary>
public static partial class Kit
{
    /// <summary>The height at the bottom of the screen that belongs to the banner ad. No control goes there.</summary>
    public const float BannerStrip = 150;

    public const float SmallestText = 30;
    public const float SmallestButton = 110;

    public static SceneObject Canvas(string name, int order, params IEnumerable<ISceneNode> children) =>
        Group(name, children).Having(new UiCanvas { Order = order });

    /// <summary>An unseen element that covers its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) => Covering(name).Filling().Holding(children);

    /// <summary>An unseen element of a fixed size, in which children are placed freely.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<ISceneNode> children) =>
        Element("Box").Sized(width, height).Holding(children);

    /// <summary>Children side by side. It is as large as they are until it is given a size.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<ISceneNode> children) =>
        Hugging("Row", new UiRow { Spacing = spacing }).Object.Holding(children);

    /// <summary>Children one under another. It is as large as they are until it is given a size.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<ISceneNode> children) =>
        Hugging("Column", new UiColumn { Spacing = spacing }).Object.Holding(children);

    public static SceneObject Grid(int columns, Vector2 cellSize, float spacing, params IEnumerable<ISceneNode> children) =>
        Hugging("Grid", new UiGrid { Columns = columns, CellSize = cellSize, Spacing = spacing }).Object.Holding(children);

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(float size) => Box(size, size);

    /// <summary>
    /// A list that clips and scrolls up and down. It covers its parent until it is given a size; later rows go into its content.
    /// </summary>
    public static ScrollView List(float spacing, params IEnumerable<ISceneNode> rows) =>
        Scrolling(Column(spacing, rows).Wide().At(Anchor.Top), isHorizontal: false);

    public static ScrollView SidewaysList(float spacing, params IEnumerable<ISceneNode> cards) =>
        Scrolling(Row(spacing, cards).At(Anchor.Left), isHorizontal: true);

    /// <summary>A picture that keeps its shape within a box.</summary>
    public static UiImage Picture(Sprite? sprite, float width, float height) =>
        Element("Picture").Sized(width, height).Add(new UiImage { Sprite = sprite, KeepsAspect = true });

    public static UiImage Icon(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static UiImage Icon(Glyph glyph, float size) => Icon(Icons.Of(glyph), size);

    /// <summary>A skin, or without one a plain colour, stretched over its parent until it is given a size.</summary>
    public static UiImage Surface(Sprite? skin, Color? tint = null) =>
        Covering("Surface").Add(new UiImage { Sprite = skin, Color = tint ?? Color.White });

    private static SceneObject Element(string name) => new SceneObject(name).Having(new UiRect());

    private static SceneObject Covering(string name) => new SceneObject(name).Having(UiRect.Stretched());

    private static T Hugging<T>(string name, T content) where T : UiElement =>
        new SceneObject(name).Having(new UiRect { HugsWidth = true, HugsHeight = true }).Add(content);

    private static ScrollView Scrolling(SceneObject content, bool isHorizontal)
    {
        content.Require<UiLayout>().Padding = 12;
        return Covering("List").Holding(content).Add(new ScrollView { Content = content.RectOf(), IsHorizontal = isHorizontal });
    }
}
