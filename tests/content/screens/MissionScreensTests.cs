/*
 * Opens the pause screen in a mission, works two switches and a slider by touch, and checks that
 * the managers behind them and the shown labels agree.
 */
namespace Rookfall.Tests;

public sealed class MissionScreensTests
{
    [Fact]
    public void The_pause_screen_changes_the_settings_that_it_shows()
    {
        using var game = new TestGame();
        game.EnterMission(level: 2);
        game.TapWhenReady(GameManager.instance!.AllGameplayUiRefrences.PauseBtn);
        game.Run(1);
        var (pause, aim) = (GameManager.instance.AllGameplayUiRefrences.PauseScreen.Transform, game.Find<WeaponsCameraRotation>());

        foreach (string row in new[] { "Music", "Vibration" })
            game.Tap(pause.Find(row)!.Find("On")!);
        var track = pause.Find("Sniper")!.Object.GetInTree<UiSlider>()!.Track;
        game.Drag(track.Center, track.Max);

        Assert.Equal(Audio_Manager.Full, Audio_Manager.instance!.SoundSliderValue);
        Assert.Equal(Audio_Manager.Silent, Audio_Manager.instance.MusicSliderValue);
        Assert.False(VibrationManager.instance!.CanVibrate);
        // The row left alone still reads ON and the two tapped rows read OFF.
        Assert.Equal(["ON", "OFF", "OFF"], game.ShownTexts().Where(text => text is "ON" or "OFF"));
        // Dragging to the track's end gives 1, and the pistol's value must not follow.
        Assert.Equal(1, aim.SniperSensitvity);
        Assert.InRange(aim.PistolSensitvity, 0.1f, 0.9f);
    }
}
