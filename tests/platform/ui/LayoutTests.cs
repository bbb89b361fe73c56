/*
 * Builds small canvases from Kit elements and compares the resulting rectangles and positions with
 * sums that can be done by hand. Screen coordinates start at the bottom left and Y goes up, so a
 * depth below the top is subtracted from the screen's height. xUnit makes a new instance for each
 * test, which gives each its own game, disposed of afterwards. Some values are read after a step
 * and others straight after building or changing an element.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Anchors_place_elements_and_follow_a_parent_that_is_resized()
    {
        // The parent spans 100 to 500 across and 200 to 600 up, so this box ends at 490 and 580
        // and starts at 390 and 530.
        var corner = Box(100, 50).At(Anchor.TopRight, -10, -20);
        // The insets go left, top, right, bottom: 400 - 10 - 30 = 360 wide, 400 - 20 - 40 = 340
        // high, with the bottom at 200 + 40.
        var lining = Box(0, 0).Filling(new(10, 20, 30, 40));
        var parent = Box(400, 400, corner, lining).At(Anchor.BottomLeft, 100, 200);
        Canvas("Test", 1, parent);

        Assert.Equal(new(390, 530, 100, 50), corner.RectOf().ScreenRect);
        Assert.Equal(new(110, 240, 360, 340), lining.RectOf().ScreenRect);

        parent.Sized(600, 500);
        game.Step();
        // The position is that of the box's top right corner: 700 - 10 and 700 - 20.
        Near.Equal(new(690, 680, 0), corner.Transform.Position);
        Assert.Equal(new(560, 440), lining.RectOf().Size);
    }

    [Fact]
    public void An_element_stays_where_its_transform_was_put()
    {
        var canvas = Canvas("Test", 1);
        var marker = new Template<UiRect>(() => Box(40, 40).CenteredAt(Anchor.TopLeft).RectOf()).Create(canvas.Transform);
        marker.Transform.Position = new(300, 500, 0);
        // The marker grows about its centre, so its rectangle starts 40 before the position on
        // both axes.
        marker.SizeDelta = new(80);
        game.Step();

        Assert.Equal(new(260, 460, 80, 80), marker.ScreenRect);
        Assert.Equal(new(300, 500 - Screen.Height), marker.AnchoredPosition);
    }

    [Fact]
    public void A_column_closes_up_when_children_are_hidden_reordered_moved_away_or_destroyed()
    {
        SceneObject a = Box(100, 100), b = Box(100, 200), c = Box(100, 300), d = Box(100, 400);
        var column = Column(10, a, b, c, d).At(Anchor.Top);
        var canvas = Canvas("Test", 1, column);
        // Above d lie 100 + 200 + 300 of boxes and three gaps of 10.
        AssertDepthOfD(630);

        a.SetActive(false);
        AssertDepthOfD(520);
        b.Transform.SetParent(canvas.Transform);
        AssertDepthOfD(310);
        a.SetActive(true);
        // With b gone the order is a, c, d; index 2 puts c last and leaves only a and one gap
        // above d.
        c.Transform.SiblingIndex = 2;
        AssertDepthOfD(110);
        a.Destroy();
        AssertDepthOfD(0);
        Assert.Equal(710, column.RectOf().Size.Y);

        void AssertDepthOfD(float depth)
        {
            game.Step();
            // The position is d's centre, half of its 400 below its top.
            Assert.Equal(Screen.Height - depth - 200, d.Transform.Position.Y);
        }
    }

    [Fact]
    public void A_row_shares_spare_width_and_a_grid_fills_row_by_row()
    {
        SceneObject one = Box(0, 50).Flexible(), two = Box(0, 50).Flexible(2);
        SceneObject[] cells = [Gap(0), Gap(0), Gap(0)];
        // The row has 420 - 100 - 2 * 10 = 300 to spare, shared 1 to 2 as 100 and 200. The grid's
        // three cells need two rows, the first of them 100 + 20 up.
        Canvas(
            "Test",
            1,
            Row(10, Box(100, 50), one, two).Width(420).At(Anchor.BottomLeft),
            Grid(2, new(100), 20, cells).At(Anchor.BottomLeft));

        Assert.Equal(new(110, 0, 100, 50), one.RectOf().ScreenRect);
        Assert.Equal(new(220, 0, 200, 50), two.RectOf().ScreenRect);
        Assert.Equal([new(0, 120), new(120, 120), new(0, 0)], cells.Select(cell => cell.RectOf().ScreenRect.Min));
    }

    [Fact]
    public void A_text_pushes_its_neighbours_wraps_and_shrinks()
    {
        UiText figure = Label("1"), wrapped = Paragraph("one two three", 130, size: 40), boxed = Label("1234567", 80).Sized(200, 100);
        var neighbour = Gap(10);
        Canvas("Test", 1, Row(0, figure, neighbour).At(Anchor.Left), wrapped, boxed);
        float digit = neighbour.RectOf().ScreenRect.X;

        // Two digits at size 20 are as wide as one at the label's 40, and tags take no width, so
        // this measures three digits.
        figure.Text = "1<size=20>11</size><color=#FF0000>1</color>";
        Assert.Equal(3 * digit, neighbour.RectOf().ScreenRect.X, 0.01f);
        Assert.Equal(3 * 48, wrapped.Rect.Size.Y, 0.01f);
        Assert.InRange(boxed.ShownSize, 40, 50);
        Assert.False(boxed.Overflows);

        boxed.Text = "12345678901234567890";
        Assert.Equal(SmallestText, boxed.ShownSize);
        Assert.True(boxed.Overflows);
    }

    [Fact]
    public void A_row_with_a_least_width_widens_only_for_what_would_not_fit()
    {
        var figure = Label("12");
        var pill = Row(0, figure).AtLeast(300).On(Skins.Glass, new(20, 0)).At(Anchor.BottomLeft);
        Canvas("Test", 1, pill);
        Assert.Equal(300, pill.RectOf().Size.X);

        figure.Text = "1234567890123";
        game.Step();
        // The pill's padding takes 20 on each side, so a figure wider than 260 no longer fits into
        // 300.
        Assert.InRange(figure.Rect.Size.X, 261, 1000);
        Assert.Equal(figure.Rect.Size.X + 40, pill.RectOf().Size.X, 0.01f);
        Assert.Equal(0, pill.RectOf().ScreenRect.X);
    }
}
