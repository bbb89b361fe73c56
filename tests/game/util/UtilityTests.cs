/*
 * Tests four small helpers that share nothing: the picker of random waits, the loading screen, the
 * stored sound and vibration switches, and the stepping through outfits. The picker and the
 * outfits need only an empty game, while the other two launch one with just its managers. The
 * settings test launches twice, because only a second launch shows what was really stored.
 */
using Rookfall.Platform.Services;
using static Rookfall.Content.Kit;
using static YieldWaitSecondsScript;

namespace Rookfall.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Random_waits_come_from_the_rungs_below_their_bounds()
    {
        using var game = TestGame.Empty();
        // The upper bound is exclusive: 3 to 5 gives 3 or 4. From 6 to 9 only 6 comes, so a range
        // may hold a single rung.
        Assert.Equal([waitForSeconds3, waitForSeconds4], Drawn(() => GetRandomWaitForSeconds(3, 5)));
        Assert.Equal([waitForSeconds6], Drawn(() => GetRandomWaitForSeconds(6, 9)));
        Assert.Equal(
            [waitForSeconds1_5, waitForSeconds1_7, waitForSeconds2, waitForSeconds2_2],
            Drawn(() => GetRandomWaitForSeconds(1.5f, 2.5f)));

        // With an even choice, 200 draws practically never miss one of four waits. A set ignores
        // repeats and order.
        static HashSet<Wait> Drawn(Func<Wait> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];
    }

    [Fact]
    public void The_loading_screen_comes_while_the_game_is_paused_and_outlasts_a_scene_load()
    {
        using var game = TestGame.Launch(managersOnly: true);
        // Game time stands still, so the screen must appear without relying on it.
        Time.Scale = 0;
        LoadingScreen.SetActive(true, 0);
        App.LoadScene((int)SceneNames.MapCity);
        game.RunFrames(2);
        Assert.Contains("LOADING", game.ShownTexts());

        LoadingScreen.SetActive(false, 0);
        game.Step();
        Assert.DoesNotContain("LOADING", game.ShownTexts());
    }

    [Fact]
    public void Sound_and_vibration_switched_off_stay_off_in_the_next_launch()
    {
        using var game = TestGame.Launch(managersOnly: true);
        var (volumes, vibration) = (new VolumeSettings(), new VibrationSettings { ShouldTurnOffObject = true });
        // Arguments are evaluated before Having is called, so the buttons are already in place
        // when the two settings components join the canvas.
        Canvas("Settings", 10, Column(
            20,
            volumes.SoundBtnOn = Switch(false),
            volumes.SoundBtnOff = Switch(true),
            volumes.MusicBtnOn = Switch(false),
            volumes.MusicBtnOff = Switch(true),
            vibration.OnBtn = Switch(false),
            vibration.OffBtn = Switch(true))).Having(volumes).Having(vibration);
        game.Step();
        VibrationManager.instance!.VibrateOnFire();
        // Shows that vibration works at first; without this, the zero at the end would prove
        // nothing.
        Assert.Equal(1, Haptics().PulsesFelt);

        game.Tap(volumes.SoundBtnOff);
        game.Tap(vibration.OffBtn);
        // Of each pair only the button that would change the setting can be pressed: sound and
        // vibration are now off, music is still on.
        Assert.Equal([volumes.SoundBtnOn, volumes.MusicBtnOff, vibration.OnBtn], game.PressableButtons());
        Assert.Same(Sounds.ClickSettings, Audio_Manager.instance!.Audios[0].source!.Clip);

        game.LaunchAgain();
        VibrationManager.instance!.VibrateOnFire();
        // Sound effects are muted at -80, while the music, never switched off, stays at 0.
        Assert.Equal(-80, AudioMixer.Current.GetVolume("SfxVolume"), 0.01f);
        Assert.Equal((0f, 0), (AudioMixer.Current.GetVolume("MusicVolume"), Haptics().PulsesFelt));

        static LocalHaptics Haptics() => (LocalHaptics)App.Service<IHaptics>();
    }

    [Fact]
    public void Outfits_are_stepped_through_like_an_odometer_both_ways()
    {
        using var game = TestGame.Empty();
        var skin = new SkinBodyPartHandler { Glasses = Pieces(2), Hats = Pieces(3), Masks = Pieces(2) };
        var seen = new HashSet<(int, int, int)>();
        // Two glasses, three hats and two masks make 2 x 3 x 2 = 12 outfits, so twelve steps must
        // show each once and end where they began.
        for (int i = 0; i < 12; i++)
        {
            skin.SetNextSet();
            seen.Add((skin.GlassesIndexToUse, skin.HatsIndexToUse, skin.MasksIndexToUse));
        }

        skin.SetPrevSet();
        // One step back from the first outfit wraps around to the last piece of each kind: 1, 2,
        // 1.
        Assert.Equal((12, 1, 2, 1), (seen.Count, skin.GlassesIndexToUse, skin.HatsIndexToUse, skin.MasksIndexToUse));

        static SceneObject[] Pieces(int count) => [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Piece"))];
    }
}
