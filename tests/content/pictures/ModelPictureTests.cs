/*
 * Rasterizes small pictures of a three-coloured block model and reads single pixels to check view,
 * greyness and outline. Each test goes through Pixel, which returns the four channel bytes of one
 * place.
 */
namespace Rookfall.Tests;

public sealed class ModelPictureTests
{
    private const int Size = 20;

    // Red at the front, blue behind, and a green marker on top at the front.
    private static readonly Mesh Blocks = Model.Mesh(pen =>
    {
        pen.At(0, 0, 0.5f).Paint(0xFF0000).Box(1, 1, 1);
        pen.At(0, 0, -0.5f).Paint(0x0000FF).Box(1, 1, 1);
        pen.At(0, 1, 0.5f).Paint(0x00FF00).Box(1, 1, 1);
    });

    /// <summary>
    /// Rows count downwards, so the marker shows at row 5 and the blocks at row 14. A yaw of -90
    /// brings the front to the right, which leaves the upper left clear.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 14, "red")]
    [InlineData(0, 10, 5, "green")]
    [InlineData(180, 10, 14, "blue")]
    [InlineData(-90, 14, 14, "red")]
    [InlineData(-90, 5, 5, "clear")]
    public void The_picture_shows_the_nearest_face_of_the_turned_model(float yaw, int column, int row, string expected)
    {
        byte[] pixel = Pixel(new ModelPicture(Blocks) { Yaw = yaw }, column, row);

        // The names follow the channel order, so the strongest channel picks the name and exact
        // brightness does not matter. Zero alpha is read as clear first.
        string[] names = ["red", "green", "blue"];
        Assert.Equal(expected, pixel[3] == 0 ? "clear" : names[Array.IndexOf(pixel, pixel[..3].Max())]);
    }

    [Fact]
    public void A_grey_picture_has_no_colour() => Assert.Single(Pixel(new ModelPicture(Blocks) { IsGrey = true }, 10, 14)[..3].Distinct());

    [Fact]
    public void An_outline_lies_around_the_model_and_not_over_it()
    {
        ModelPicture plain = new(Blocks), outlined = plain with { Outline = 2 };

        // Column 4 lies just outside the model, so its alpha goes from 0 to 255, while a pixel
        // inside must stay the same.
        Assert.Equal((0, 255), (Pixel(plain, 4, 10)[3], Pixel(outlined, 4, 10)[3]));
        Assert.Equal(Pixel(plain, 6, 14), Pixel(outlined, 6, 14));
    }

    /// <summary>
    /// Pixels lie row by row with four bytes each: column 10, row 14 starts at (14 · 20 + 10) · 4 =
    /// 1160.
    /// </summary>
    private static byte[] Pixel(ModelPicture picture, int column, int row) =>
        picture.ToSprite(Size, Size).Rasterize(Size, Size).AsSpan((row * Size + column) * 4, 4).ToArray();
}
