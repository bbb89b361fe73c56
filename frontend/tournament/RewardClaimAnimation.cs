/// <summary>Gathers some icons in the middle and flies them to the gold counter, while a label counts up.</summary>
public sealed class RewardClaimAnimation : Component
{
    public const float CenterMoveDuration = 0.3f;
    public const float TargetMoveDuration = 0.3f;
    public const float StaggerDelay = 0.05f;

    private const float PunchSize = 0.2f;
    private const float PunchSeconds = 0.25f;

    public UiText amountLabel = null!;

    /// <summary>The gold counter.</summary>
    public Transform target = null!;

    public UiRect[] icons = [];

    /// <summary>Restarted with each claim.</summary>
    public SceneObject collectionBase = null!;

    public Vector2[] startAnchorPositions { get; private set; } = [];

    public void Animate(int amount)
    {
        Object.SetActive(true);
        amountLabel.Text = "0";
        collectionBase.SetActive(false);
        collectionBase.SetActive(true);

        // An earlier claim may still be running. Its tweens are stopped before the icons are put
        // back, or they would go on moving and hiding them.
        this.StopTweens();
        var timeline = Tween.Timeline(this);
        // The moment the last icon reaches the middle, before which none flies on. With 5 icons
        // this is 4 * 0.05 + 0.3 = 0.5 seconds; they leave from 0.5 to 0.7, and the last lands at
        // 1.0.
        float gathered = (icons.Length - 1) * StaggerDelay + CenterMoveDuration;
        foreach (var (i, icon) in icons.Index())
        {
            // The last claim left the icon at the counter and hidden, so both are undone here.
            icon.AnchoredPosition = startAnchorPositions[i];
            icon.Object.SetActive(true);
            timeline.At(i * StaggerDelay, icon.MoveAnchoredTo(Vector2.Zero, CenterMoveDuration));
            timeline.At(
                gathered + i * StaggerDelay,
                icon.Transform.MoveTo(target.Position, TargetMoveDuration).Eased(Ease.InSine).OnComplete(() => Arrive(i, amount)));
        }
    }

    /// <summary>
    /// Taken before any claim moves the icons, one place for each, as Animate looks them up by the
    /// same index.
    /// </summary>
    protected override void OnCreate() => startAnchorPositions = [.. icons.Select(icon => icon.AnchoredPosition)];

    private void Arrive(int index, int amount)
    {
        icons[index].Object.SetActive(false);
        // The share is worked out from the index and not added up, so rounding errors do not
        // gather: 100 over 3 icons shows 33, 67 and 100. The last icon gives the full amount.
        amountLabel.Text = $"{Math.Round((double)amount * (index + 1) / icons.Length)}";
        // The flights are equally long and start in index order, so the last index lands last and
        // the counter is punched once.
        if (index == icons.Length - 1)
            target.PunchScale(new(PunchSize), PunchSeconds);
    }
}
