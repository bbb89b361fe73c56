/// <summary>A burst of coins, which are its children: when it is enabled they scatter, and then fly to a counter.</summary>
public sealed class CoinAnimCostum : Component
{
    private const float QuickMove = 0.3f;
    private const float SecondsScattered = 0.5f;
    private const float LongestFlight = 0.5f;
    private const float SecondsToEndInGame = 2;

    /// <summary>Where the coins fly to.</summary>
    public Transform upperCoinPos = null!;

    /// <summary>How far the coins scatter.</summary>
    public int RandomRangeValue = 15;

    /// <summary>A mission's burst plays once; the menu's disables itself, so that it can be enabled again.</summary>
    public bool IsInGame;

    public AudioSource? CoinPopSound;

    public void CallToHide()
    {
        if (!IsInGame)
            Enabled = false;
    }

    protected override void OnEnable() => Burst();

    // Leaving the screen cuts a burst short, and it must not play again when the player comes back.
    protected override void OnDisable() => CallToHide();

    private static void Land(Transform coin)
    {
        coin.Object.SetActive(false);
        coin.LocalPosition = Vector3.Zero;
    }

    private void Burst()
    {
        CoinPopSound?.Play();
        foreach (var coin in Transform.Children)
        {
            coin.Object.SetActive(true);
            coin.MoveTo(Transform.Position + new Vector3(Scatter(), Scatter(), 1), QuickMove).Eased(Ease.InOutFlash).InRealTime();
        }

        // A delayed call, so that the coins are collected even if the screen is closed meanwhile.
        CallAfter(SecondsScattered, FlyToCounter);
    }

    private void FlyToCounter()
    {
        foreach (var coin in Transform.Children)
        {
            float seconds = Rng.Visual.Fraction is var drawn and <= LongestFlight ? drawn : QuickMove;
            coin.MoveTo(upperCoinPos.Position, seconds).Eased(Ease.InOutFlash).InRealTime().OnComplete(() => Land(coin));
        }

        CallAfter(IsInGame ? SecondsToEndInGame : LongestFlight, CallToHide);
    }

    private int Scatter() => Rng.Visual.Range(-RandomRangeValue, RandomRangeValue);
}
