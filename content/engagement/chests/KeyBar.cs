using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The three key slots that slide in from the left edge: on the mission tab, and in a mission when a key is found.</summary>
public static class KeyBar
{
    private const float Width = 300;
    private const float Height = 94;
    private const float Margin = 24;
    // In the menu, below the event badge on the left, as the band under the header is kept for the notice that progress cannot
    // be saved. In a mission, in the band under the pause button, clear of the scope and of what the player aims at.
    private const float MenuTop = 660;
    private const float MissionTop = 160;
    private const float SlideSeconds = 0.3f;
    private const float NewKeySeconds = 2.2f;

    public static SceneObject Build(ChestAndKeyManager chests)
    {
        chests.KeysInGamePlay = [.. Enumerable.Range(0, ChestAndKeyManager.KeysForAChest).Select(_ => Icon(Icons.Key, 78).Object)];
        chests.KeysBasesInGamePlay = [.. chests.KeysInGamePlay.Select(Slot)];
        var bar = chests.KeyInGameShowBase = Row(10, chests.KeysBasesInGamePlay)
            .Sized(Width, Height).On(Skins.Glass).At(Anchor.TopLeft, Margin, -Top()).Named("Key bar").Hidden();
        chests.KeyInGameShowAnimator = bar.Add(Sliding(bar.RectOf()));

        return Canvas(
            "Keys",
            EventKit.KeyBarOrder,
            bar,
            // Keys are found only in a mission, so they land where the bar stands there.
            chests.NewKeyEndPos = Box(0, 0).At(Anchor.TopLeft, Margin + Width / 2, -MissionTop - Height / 2).Transform,
            chests.NewKeyShow = Showpiece(Icon(Icons.Key, 150), Palette.Gold, 150).PoppingIn().Announced(Sounds.KeyFound).Hidden());
    }

    // The bar outlives the scenes, so it asks at each step which one it is shown over.
    private static float Top() => GameManager.instance is null ? MenuTop : MissionTop;

    /// <summary>A round hollow with the shadow of a key in it, and the key itself.</summary>
    public static SceneObject Socket(float size, SceneObject key) =>
        Box(size, size, Icon(Icons.Key, size * 0.72f).Tinted(Color.Black.WithAlpha(0.45f)), key).On(Tone.Plain.Disc);

    private static SceneObject Slot(SceneObject key)
    {
        var slot = Socket(82, key);
        return slot.Having(EventKit.Resting(new(0.5f, t => slot.Transform.LocalScale = new(float.Lerp(1.8f, 1, Ease.OutBack.At(t))))));
    }

    private static Animator Sliding(UiRect bar)
    {
        // Each clip moves on from wherever the bar is, so that "Out" does not flash a bar that is already away.
        float shown = 0;
        AnimationClip Slide(float seconds, Func<float, float> next) => new(seconds, t =>
        {
            shown = next(t);
            bar.AnchoredPosition = new(float.Lerp(-Width, Margin, Ease.OutCubic.At(shown)), -Top());
        });

        return new()
        {
            UsesRealTime = true,
            StartClip = Slide(SlideSeconds, t => t),
            Triggered =
            {
                [ChestAndKeyManager.InTrigger] = Slide(SlideSeconds, t => MathF.Max(shown, t)),
                [ChestAndKeyManager.OutTrigger] = Slide(SlideSeconds, t => MathF.Min(shown, 1 - t)),
                [ChestAndKeyManager.ShowKeyTrigger] = Slide(NewKeySeconds, t => MathF.Min(1, (1 - t) * NewKeySeconds / SlideSeconds)),
            },
        };
    }
}
