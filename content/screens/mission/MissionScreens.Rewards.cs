using static Rookfall.Content.Kit;

namespace Rookfall.Content;

// What a win offers beyond its pay: the filler box, the case's progress and the wheel.
public sealed partial class MissionScreens
{
    private const float WheelWidth = 860;
    private const float SweepSeconds = 2.4f;

    /// <summary>The wheel from left to right: each segment's multiplier and its share of the width.</summary>
    private static readonly (int Times, float Share)[] Segments =
        [(2, 0.17f), (3, 0.15f), (4, 0.12f), (10, 0.12f), (4, 0.12f), (3, 0.15f), (2, 0.17f)];

    private static Tone ToneOf(int times) => times switch { 2 => Tone.Info, 3 => Tone.Go, 4 => Tone.Rare, _ => Tone.Danger };

    /// <summary>The needle enters each segment once on its way right, and once on its way back.</summary>
    private static AnimationClip Sweep(SceneObject needle)
    {
        float[] edges = [.. Enumerable.Range(0, Segments.Length + 1).Select(count => Segments.Take(count).Sum(segment => segment.Share))];
        var rightwards = Segments.Select((segment, i) => new AnimationEvent(MathF.Max(edges[i] / 2, 0.001f), $"x{segment.Times}"));
        var leftwards = Segments.SkipLast(1)
            .Select((segment, i) => new AnimationEvent(1 - edges[i + 1] / 2, $"x{segment.Times}")).Reverse();
        return new(SweepSeconds, t => needle.RectOf().AnchoredPosition = new((0.5f - MathF.Abs(2 * t - 1)) * WheelWidth, 14))
        {
            Loops = true,
            Events = [.. rightwards, .. leftwards],
        };
    }

    private SceneObject Wheel()
    {
        var wheel = game.rewardsScrollerScript = new RewardsScrollerScript();
        var needle = Box(20, 130).On(Skins.Rounded).Holding(Icon(Skins.Knob, 52).CenteredAt(Anchor.Top));
        var segments = Segments.Select(segment =>
            Box(segment.Share * WheelWidth, 104, ButtonText($"x{segment.Times}", ToneOf(segment.Times), 42))
                .On(ToneOf(segment.Times).Card));

        wheel.ScrollerAnimator = needle.Add(new Animator { StartClip = Sweep(needle), UsesRealTime = true });
        wheel.ScrollerAnimator.OnEvent("x2", wheel.MultiEvent_2);
        wheel.ScrollerAnimator.OnEvent("x3", wheel.MultiEvent_3);
        wheel.ScrollerAnimator.OnEvent("x4", wheel.MultiEvent_4);
        wheel.ScrollerAnimator.OnEvent("x10", wheel.MultiEvent_10);
        return Box(PopupWidth, 170, Row(0, segments), needle).Named("Wheel").Having(wheel).PoppingIn(0.25f);
    }

    /// <summary>Says what the needle stands on. The wheel shows one of the four amounts at a time.</summary>
    private UiButton ClaimButton()
    {
        var wheel = game.rewardsScrollerScript;
        var amounts = Box(
            170,
            80,
            wheel.MultiValueText2x = Figure(),
            wheel.MultiValueText3x = Figure(),
            wheel.MultiValueText4x = Figure(),
            wheel.MultiValueText10x = Figure());
        return VideoButton("CLAIM").Sized(700, 156).Holding(Icon(Icons.Money, 76), amounts);

        static UiText Figure() => ButtonText("", Tone.Gold, 56).Filling().FlushLeft();
    }

    // The bar's component is not on the hidden screen: it must read the level before the win advances it.
    private SceneObject CaseProgress()
    {
        var closed = Badge(ButtonText("CASE CLOSED", Tone.Danger, 64), Tone.Danger).Tilted(5).PoppingIn(from: 2.5f).Hidden();
        var bar = game.Object.Add(new ProgressBarManager { ShowCaseClosed = true, CaseClosedObject = closed });
        var boss = Icon(null, 0);
        boss.Having(new WhileShown(() => boss.Sprite = MissionDataManager.instance?.Get_InGame_BossImage()));
        return Box(CaseBar.Width, 170, CaseBar.Build(bar, boss).Shifted(0, -12), closed).Named("Progress");
    }

    private SceneObject FillerBox()
    {
        var box = game.winScreenRewards = new WinScreenRewardsScript { AllRewardsList = FillerRewards.All, FillSoundLengthMulti = 0.6f };

        // A silhouette that wins fill with gold, so that the item shows in its own colours only once it can be had.
        box.BoxFiller = Surface(null, Palette.Raised);
        box.BoxFiller.FillMethod = FillMethod.Vertical;
        box.BoxFiller.IsShape = true;
        var unlockable = Surface(null);
        unlockable.Having(new WhileShown(() => unlockable.Sprite = box.BoxFiller.Sprite)).Hidden();
        box.BoxFillerBase = Surface(null, Palette.Ink).Sized(0, 0).Holding(box.BoxFiller, unlockable);
        box.BoxFillerBase.IsShape = true;
        var screen = Overlay(
            "Filler box",
            Ribbon(RibbonText("NEXT REWARD", Tone.Rare), Tone.Rare, 780).Shifted(0, 640).PoppingIn(),
            Card(Tone.Rare, 860, 720, Rays(Color.White.WithAlpha(0.35f), 700), Glow(Tone.Rare.Light, 640), box.BoxFillerBase, Sparkles(300))
                .Shifted(0, 190).PoppingIn(0.1f, from: 0.7f),
            box.BoxPercentageText = Title("0%", 110, Palette.Gold).Shifted(0, -260),
            box.BtnUnlock = VideoButton("UNLOCK").Sized(620, 156).Shifted(0, -440).Pulsing().Hidden(),
            box.BtnUnlockFree = Button("UNLOCK", Tone.Go).Shifted(0, -440).Hidden(),
            box.BtnNoThanksUnlock = TextButton("No thanks").Shifted(0, -590).Hidden());
        box.FillingSoundObject = screen.Add(new AudioSource { Clip = Sounds.FillTick });
        return screen.Having(box).Having(new ShowsWhile(unlockable.Object, () => box.FillAmountValue >= 1));
    }
}
