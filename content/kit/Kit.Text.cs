namespace Rookfall.Content;

public static partial class Kit
{
    /// <summary>The width of the outline around a title, in ems.</summary>
    public const float TitleOutline = 0.075f;

    private const float SmallTagShare = 2 / 3f;

    /// <summary>Plain text for a panel. It is as large as its text until it is given a size, and then shrinks to fit.</summary>
    public static UiText Label(string text, float size = 40, Color? color = null) =>
        Hugging("Label", new UiText { Text = text, Size = size, MinSize = SmallestText, Color = color ?? Palette.Text });

    /// <summary>Text that matters less.</summary>
    public static UiText Caption(string text, float size = 34) => Label(text, size, Palette.Quiet);

    /// <summary>Text with an outline and a hard shadow, for headings, figures and all that stands over the 3D view.</summary>
    public static UiText Title(string text, float size = 56, Color? color = null) => Label(text, size, color).Outlined(Palette.Ink);

    /// <summary>Quiet text that wraps at a width and is as high as its lines.</summary>
    public static UiText Paragraph(string text, float width, float size = 38) => Caption(text, size).Width(width).Wrapping();

    extension(UiText label)
    {
        public UiText Outlined(Color ink)
        {
            (label.Outline, label.Drop, label.OutlineColor) = (TitleOutline, 0.065f, ink);
            return label;
        }

        public UiText Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        public UiText FlushLeft()
        {
            label.Align = TextAlign.Left;
            return label;
        }

        public UiText FlushRight()
        {
            label.Align = TextAlign.Right;
            return label;
        }

        /// <summary>Makes text in a size tag of this number two thirds as high as the rest.</summary>
        public UiText WithSmallTag(float number)
        {
            label.TagScale = label.Size * SmallTagShare / number;
            return label;
        }
    }
}
