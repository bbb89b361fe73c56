using Rookfall.Desktop;

namespace Rookfall.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540)]
    [InlineData(1000, 960, 230, 0, 540)]
    [InlineData(270, 1000, 0, 260, 270)]
    public void The_screen_is_fitted_into_the_window_and_the_pointer_stays_true(int width, int height, int left, int bottom, int shownWidth)
    {
        var area = PixelArea.FittedInto(new(width, height));

        Assert.Equal(new PixelArea(left, bottom, new(shownWidth, shownWidth * 16 / 9)), area);
        Assert.Equal(Screen.Center, area.ToScreen(new Vector2(width, height) / 2));
        Assert.Equal(new Vector2(left, bottom), area.ToPixel(Vector2.Zero));
        Assert.Equal(new Vector2(-Screen.Width, 0), area.ToScreen(new(left - shownWidth, bottom)));
        Assert.Equal(area, area.ToPixels(new(-1e9f, -1e9f, 2e9f, 2e9f)));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    [InlineData(1000)]
    public void The_game_runs_sixty_frames_a_second_on_any_display(double picturesPerSecond)
    {
        var pacer = new FramePacer();
        var betweenPictures = TimeSpan.FromSeconds(1 / picturesPerSecond);
        int frames = Enumerable.Range(0, (int)(picturesPerSecond * 10)).Sum(_ => pacer.FramesFor(betweenPictures));
        Assert.InRange(frames, 598, 601);
    }

    [Fact]
    public void A_jittery_sixty_hertz_display_gets_one_frame_for_each_picture()
    {
        var pacer = new FramePacer();
        for (int i = 0; i < 100; i++)
            Assert.Equal(1, pacer.FramesFor(TimeSpan.FromSeconds(FrameClock.FrameSeconds + (i % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void A_long_stall_is_not_raced_through()
    {
        var pacer = new FramePacer();
        Assert.InRange(pacer.FramesFor(TimeSpan.FromMinutes(1)), 2, FramePacer.MostFramesPerPicture);
        Assert.InRange(pacer.FramesFor(TimeSpan.Zero), 0, 1);
    }
}
