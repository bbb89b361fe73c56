/// <summary>Lights its stars one by one at random. Each has an animator, and switches itself off when it has twinkled.</summary>
public sealed class GlowStarsEffect : Component
{
    private const int MaxTurn = 150;

    public SceneObject[] GlowStarsObjects = [];
    public float MinDelayRange = 0.8f;
    public float MaxDelayRange = 1;
    public float MinAnimatorRange = 0.25f;
    public float MaxAnimatorRange = 1;
    public bool CanShow;

    protected override void OnEnable()
    {
        CanShow = true;
        Start(Twinkle());
    }

    protected override void OnDisable()
    {
        CanShow = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Twinkle()
    {
        yield return Wait.NextFrame;
        // OnDisable both clears the flag and stops the routine, so each activation starts with a
        // single loop.
        while (CanShow)
        {
            var star = Rng.Visual.Pick(GlowStarsObjects);
            // A lit star is left to finish, and another pick follows after a pause. Without that
            // wait, the loop would spin for ever inside one frame once all the stars were lit.
            if (star.IsActive)
            {
                yield return YieldWaitSecondsScript.waitForSeconds0_25;
                continue;
            }

            star.SetActive(true);
            star.Require<Animator>().Speed = Rng.Visual.Range(MinAnimatorRange, MaxAnimatorRange);
            star.Transform.Turn(new(0, 0, Rng.Visual.Range(0, MaxTurn)));
            // Counts down in game time, so no further star is lit while Time.Delta is zero.
            for (float left = Rng.Visual.Range(MinDelayRange, MaxDelayRange); left > 0; left -= Time.Delta)
                yield return Wait.NextFrame;
        }
    }
}
