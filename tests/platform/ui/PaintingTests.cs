/*
 * Checks what UiPainter.Fill puts into a draw list: patches of sprite pixels, vertices that point
 * at them, and batches with an order and a clip. Tests build a canvas, fill the list at a chosen
 * number of pixels per unit and read the list back. The same list is filled again within a test,
 * so it shows what a later picture reuses or drops. Where only the covered area matters, Painted
 * does the filling and returns the bounds.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly UiDrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sprite_is_painted_only_for_a_window_and_once_for_each_of_its_sizes()
    {
        List<float> scales = [];
        // The callback runs when the sprite's pixels are painted, so the list of scales counts the
        // paintings and tells the size of each.
        var sprite = new Sprite(100, 100, canvas => scales.Add(canvas.TotalMatrix.ScaleX));
        Canvas("Test", 1, Icon(sprite, 100), Icon(sprite, 100));
        game.RunFrames(3);
        // Frames alone paint nothing; only filling a draw list does.
        Assert.Empty(scales);

        // Two icons share the sprite and 0.5 comes twice, yet each scale may be painted just once.
        foreach (float pixelsPerUnit in new[] { 0.5f, 0.5f, 0.75f })
            UiPainter.Fill(list, pixelsPerUnit);
        Assert.Equal([0.5f, 0.75f], scales);
    }

    [Fact]
    public void A_sprites_pixels_are_handed_over_once_for_the_place_that_its_corners_point_at()
    {
        Canvas("Test", 1, Icon(new Sprite(20, 20, canvas => canvas.Clear(SkiaSharp.SKColors.Blue)), 20));
        UiPainter.Fill(list, 1);

        var patch = list.Patches[^1];
        var texels = list.Vertices.Select(vertex => vertex.Uv * UiDrawList.PageSide).ToList();
        // The corners point one texel inside the patch on each side, which leaves a border around
        // the part that is shown.
        Assert.Equal(new Vector2(patch.Left + 1, patch.Top + 1), texels.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(patch.Left + patch.Width - 1, patch.Top + patch.Height - 1), texels.Aggregate(Vector2.Max));
        // Nothing is cut off after the patch's pixels, so this also proves that they are the last
        // in the list and that the border is blue too.
        Assert.Equal(Enumerable.Repeat(Color.Hex(0x0000FF).Packed, patch.Width * patch.Height), list.Pixels.Skip(patch.FirstPixel));

        UiPainter.Fill(list, 1);
        // The second picture finds the sprite's pixels already handed over and must not send them
        // again.
        Assert.Empty(list.Patches);
    }

    [Fact]
    public void A_whole_popup_is_one_batch_and_neither_a_frame_nor_a_picture_of_it_allocates()
    {
        var popup = Popup(
            "TITLE",
            Showpiece(Icon(Icons.Chest, 300), Palette.Gold, 400),
            Paragraph("A few words", 200),
            VideoButton("CLAIM").Pulsing());
        Canvas("Test", 1, popup);
        popup.SetActive(true);
        // Running for a second and filling once come before the count is read, so that what is
        // allocated on first use does not enter it.
        game.Run(1);
        UiPainter.Fill(list, 0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.World.Step();
        UiPainter.Fill(list, 0.5f);
        // The count covers this thread only, and even one small allocation in the step or the fill
        // breaks the equality.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(list.Batches);
    }

    [Fact]
    public void A_shape_keeps_only_the_outline_of_its_sprite()
    {
        var sprite = new Sprite(20, 20, canvas =>
        {
            canvas.Clear(SkiaSharp.SKColors.Red);
            // The clip limits the second clear to the left half, which becomes green at half alpha
            // while the right stays solid red.
            canvas.ClipRect(SkiaSharp.SKRect.Create(10, 20));
            canvas.Clear(new SkiaSharp.SKColor(0x8000FF00));
        });
        var image = Icon(sprite, 20);
        image.IsShape = true;
        Canvas("Test", 1, image);
        UiPainter.Fill(list, 1);

        var patch = list.Patches[^1];
        var pixels = list.Pixels.Skip(patch.FirstPixel).Take(patch.Width * patch.Height).Select(Color.Unpack).ToList();
        // In a shape the sprite's colours give way to white multiplied by alpha, so all four
        // channels are equal.
        Assert.All(pixels, pixel => Assert.Equal((pixel.A, pixel.A, pixel.A), (pixel.R, pixel.G, pixel.B)));
        Assert.Equal([0.5f, 1], pixels.Select(pixel => MathF.Round(pixel.A, 1)).Distinct().Order());
    }

    /// <summary>
    /// Of a 200 by 200 image, a quarter is 50 from the left or from the bottom. Radial filling goes
    /// clockwise from the top: a quarter covers the upper right, a half the whole right side.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0, 0, 50, 200)]
    [InlineData(FillMethod.Vertical, 0.25f, 0, 0, 200, 50)]
    [InlineData(FillMethod.Radial, 0.25f, 100, 100, 100, 100)]
    [InlineData(FillMethod.Radial, 0.5f, 100, 0, 100, 200)]
    public void A_fill_covers_its_share(FillMethod method, float amount, float x, float y, float width, float height)
    {
        var image = Surface(null).Sized(200, 200).At(Anchor.BottomLeft);
        (image.FillMethod, image.FillAmount) = (method, amount);
        Canvas("Test", 1, image);

        Assert.Equal(new(x, y, width, height), Painted());
    }

    [Fact]
    public void Canvases_are_painted_in_order_faded_by_groups_and_clipped_by_lists()
    {
        // The upper canvas is built first, so the batches can come out as 2 and then 5 only by
        // sorting. Its two alphas multiply to 0.4 * 0.5 = 0.2.
        var faded = Canvas("Upper", 5, Group("Inner", Surface(null)).Having(new CanvasGroup { Alpha = 0.5f }))
            .Having(new CanvasGroup { Alpha = 0.4f });
        var rows = List(0, Enumerable.Range(0, 50).Select(_ => Surface(null).Sized(100, 100))).Sized(200, 250);
        Canvas("Lower", 2, rows);
        UiPainter.Fill(list, 1);

        Assert.Equal(
            [(2, rows.Rect.ScreenRect, 3 * 6), (5, Screen.Bounds, 6)],
            list.Batches.Select(batch => (batch.Order, batch.Clip, batch.VertexCount)));
        Assert.Equal(0.2f, Color.Unpack(list.Vertices[^1].Color).A, 0.01f);

        faded.GroupOf().Alpha = 0;
        UiPainter.Fill(list, 1);
        Assert.Single(list.Batches);
    }

    [Fact]
    public void A_bar_in_the_world_faces_the_screen_and_hides_behind_walls_and_the_camera()
    {
        // At 90 degrees half the screen's height, 960, spans 9.6 units at a distance of 9.6, which
        // makes 100 pixels to the unit.
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        var bar = Box(200, 20, Surface(null)).Having(new WorldCanvas { HiddenBy = LayerMask.All }).Transform;
        bar.SetPose(new(1, 0, 9.6f), Quaternion.Euler(0, 130, 0));
        bar.LocalScale = new(0.01f);
        // The bar is 200 * 0.01 = 2 units wide, so 200 pixels, centred 100 right of the middle.
        // Its turn of 130 degrees must not narrow it.
        Assert.Equal(new(540, 950, 200, 20), Painted());

        // The wall reaches from 4.5 to 5.5 in depth, between the camera and the bar at 9.6.
        var wall = new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 0, 5), Size = new(4, 4, 1) });
        game.Step();
        Assert.Null(Painted());

        wall.Enabled = false;
        bar.Position = new(1, 0, -9.6f);
        Assert.Null(Painted());
    }

    [Fact]
    public void Every_icon_is_in_the_font() => Assert.All(Enum.GetValues<Glyph>(), glyph => Assert.False(Fonts.ShapeOf(glyph).IsEmpty));

    /// <summary>
    /// Fills the list at one pixel per unit and returns the box around all vertices, rounded to
    /// whole pixels, or null when nothing was painted. The box hides gaps and overlaps, so it suits
    /// tests with a single element.
    /// </summary>
    private Rect? Painted()
    {
        UiPainter.Fill(list, 1);
        var corners = list.Vertices.Select(vertex => Vector2.Round(vertex.Position)).ToList();
        return corners.Count == 0 ? null : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
