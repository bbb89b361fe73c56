/*
 * Fires single shots in short missions and checks what they do to enemies, barrels, the alarm, the
 * hit counters, the camera and the speed of time. Each test describes its mission in a Drill, and
 * InCover turns that into a disposable game ready to shoot. Shoot and Kill act at once, while Run
 * and RunUntil let the consequences play out, so the order of steps decides which moment an
 * assertion sees. Time.Scale is static, so it is read without going through the game.
 */
namespace Rookfall.Tests;

public sealed class ShotTests
{
    [Fact]
    public void Only_the_killing_bullet_shows_the_head_shot_but_a_corpse_is_still_pushed()
    {
        using var game = new Drill().InCover();
        var head = Session.HeadOf(game.Enemies[0]);
        game.Shoot(Session.ChestOf(game.Enemies[0]));
        // The chest hit wounds but leaves 25 health, so the head shot sound must stay silent until
        // the kill.
        Assert.Equal(25, game.Enemies[0].CurrentHealth);
        Assert.False(Rings());

        game.Kill(0);
        game.RunUntil(Rings, seconds: 0.2);
        // The body gets three seconds to settle below a speed of 0.3. Without that check, the
        // speed above 2 at the end could be left over from the fall and prove nothing about the
        // last bullet.
        game.Run(3);
        game.AimAt(head);
        var corpse = game.Enemies[0].DeployedBody.myBodyParts;
        Assert.All(corpse, part => Assert.InRange(part.Velocity.Length(), 0, 0.3));
        game.LiftFinger();

        Assert.Equal(1, game.Find<ItemHudDisplayManager>().HeadShotListIndex);
        // The chest hit and the kill make two hits, one of them a head shot. The shot at the
        // corpse pushes it but adds to neither count.
        Assert.Equal((2, 1), (game.Mission.TotalBulletHit, game.Mission.TotalHeadShot));
        Assert.Contains(corpse, part => part.Velocity.Length() > 2);

        bool Rings() => game.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip == Sounds.Headshot);
    }

    [Theory]
    [InlineData(WeaponType.Pistol, false)]
    [InlineData(WeaponType.Sniper, true)]
    public void Only_the_rifles_miss_raises_the_alarm(WeaponType weapon, bool isAlerted)
    {
        using var game = new Drill().InCover();
        if (weapon == WeaponType.Sniper)
            game.Equip(game.Agent.MainWeaponChangeBtn);
        // A bare scene object is the target, so the bullet is sent at no enemy and counts as a
        // miss.
        var ground = new SceneObject("Ground").Transform;
        ground.Position = new(0, 0, 18);

        game.Shoot(ground);
        game.Run(1);

        Assert.Equal(isAlerted, game.Mission.EnemiesAlerted);
    }

    [Fact]
    public void Barrels_set_each_other_off_and_spare_only_the_boss()
    {
        using var game = new Drill { Style = MissionStyleType.Boss, Stops = [[-1, 8, -10]], Barrels = [2, 6] }.InCover();

        game.Shoot(game.FindAll<ExplosiveScript>().First());

        // Only one barrel is shot, yet two enemies die, so one explosion has to set off the other.
        // The explosive counter still reads 1 for the whole chain.
        Assert.Equal([true, true, false], game.Enemies.Select(enemy => enemy.IsDead));
        Assert.Equal(60, game.Find<BossAi>().CurrentHealth);
        Assert.Equal(1, game.Find<ItemHudDisplayManager>().ExplosiveShotListIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_runs_normally_again_after_a_barrel(bool pauses)
    {
        using var game = new Drill { Stops = [[-8]], Barrels = [2] }.InCover();
        game.Shoot(game.Find<ExplosiveScript>());
        // No Run comes between the shot and this check, so slow motion must start with the
        // explosion itself.
        Assert.Equal(0.45f, Time.Scale);

        if (pauses)
        {
            game.Tap(game.MissionUi.PauseBtn);
            // Five paused seconds outlast the 2.1 allowed below, so the slow motion meets a long
            // pause and must neither lift the scale from 0 nor stay behind after the resume.
            game.Run(5);
            Assert.Equal(0, Time.Scale);
            game.Tap(game.MissionUi.PauseScreenResumeBtn);
        }

        game.Run(2.1);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rifles_last_bullet_carries_the_camera_to_its_target(bool leavesMeanwhile)
    {
        using var game = new Drill { Stops = [[-6, 2]], Barrels = [-5] }.InCover();
        // The barrel has to kill Enemies[0], which makes the head shot at Enemies[1] the last
        // kill.
        var (last, camera) = (game.Enemies[1], game.Agent.PlayerCamera.Transform);
        game.Equip(game.Agent.MainWeaponChangeBtn);

        // The barrel's own slow motion is still running when the bullet sets out.
        game.Shoot(game.Find<ExplosiveScript>());
        game.Shoot(Session.HeadOf(last));
        game.Run(0.5);
        // At this scale half a second moves the game by only 0.00005 seconds, and the target lives
        // until the bullet arrives.
        Assert.Equal((0.0001f, false), (Time.Scale, last.IsDead));
        // No button can be pressed during the flight, so the pause below comes from leaving the
        // game, not from a tap.
        Assert.Empty(game.PressableButtons());
        if (leavesMeanwhile)
        {
            // The flight is timed in real seconds, and a pause holds it all the same.
            var bullet = game.Find<SlowMotionBulletScript>().Transform;
            game.LeaveFor(TimeSpan.FromSeconds(2));
            game.WatchAd();
            var flying = bullet.Position;
            game.Run(5);
            Assert.Equal((true, false, flying), (game.MissionUi.PauseScreen.IsActive, last.IsDead, bullet.Position));
            game.Tap(game.MissionUi.PauseScreenResumeBtn);
            // Resuming must bring back the flight's own scale. A return to 1 would let the mission
            // run on at full speed around the bullet.
            Assert.Equal(0.0001f, Time.Scale);
        }

        game.RunUntil(() => last.IsDead, seconds: 5);
        // Two slow motions overlapped here, so normal speed is checked at the kill and again after
        // the win, in case the barrel's ends late and changes the scale.
        Assert.Equal(1, Time.Scale);
        Assert.InRange(Vector3.Distance(camera.Position, last.Transform.Position), 1, 8);
        game.RunUntilWon();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_pistols_last_kill_is_watched_from_halfway_at_full_speed()
    {
        using var game = new Drill { Stops = [[0]] }.InCover();

        game.Kill(0);
        Assert.Equal(1, Time.Scale);
        game.RunUntilWon();

        Assert.InRange(CiniCameraController.instance!.MainCameraPosHolderObject.Position.Z, 7, 9);
    }
}
