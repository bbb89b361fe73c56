/*
 * Writes the player's money, gold and med kit balances into the texts of the header, and connects
 * its optional link buttons. The balances are read from GameDataHandler when a refresh is called;
 * nothing here watches them or changes them. Each balance is wrapped in a Figure, which knows its
 * texts and whether large numbers are shortened, and which either shows a value at once or counts
 * up to it in a coroutine. OnFirstFrame does the first refresh and connects the buttons.
 */
using System.Globalization;
using VornhalMediation;

public sealed class HeaderUiRefrences
{
    public SceneObject HeaderBase = null!;
    public UiText[] HeaderCashText = [];
    public UiText[] HeaderGoldProText = [];
    public UiText[] HealthKitCashText = [];
    public UiButton? BtnMoreGames;
    public UiButton? BtnPrivacyPolicy;
    public UiButton? BtnRateUs;
}

/// <summary>Shows the three balances. Whoever changes one calls its refresh, or its count-up, afterwards.</summary>
public sealed class HeaderManager : Component
{
    private const float TicksInACountUp = 15;

    /// <summary>
    /// Ordered from largest to smallest, because ConvertWithPrefix takes the first unit that the
    /// value reaches. With K first, a million would read 1000.0K.
    /// </summary>
    private static readonly (float Size, string Letter)[] Units =
        [(1e21f, "Z"), (1e18f, "E"), (1e15f, "P"), (1e12f, "T"), (1e9f, "G"), (1e6f, "M"), (1e3f, "K")];

    public HeaderUiRefrences headerUiItems = new();

    public static HeaderManager? instance
    {
        get => SingleInstance<HeaderManager>.Value;
        private set => SingleInstance<HeaderManager>.Value = value;
    }

    /// <summary>
    /// These are built anew at each access, so they use the text arrays that headerUiItems holds at
    /// that moment.
    /// </summary>
    private Figure Money => new(headerUiItems.HeaderCashText, IsShortened: true);
    private Figure Gold => new(headerUiItems.HeaderGoldProText, IsShortened: true);
    private Figure MedKits => new(headerUiItems.HealthKitCashText, IsShortened: false);

    /// <summary>1,500 becomes 1.5K, in the player's own number format.</summary>
    public static string ConvertWithPrefix(float Value)
    {
        foreach (var (size, letter) in Units)
        {
            // 2,500,000 passes over G, reaches M and gives 2.5M. The unit is chosen before
            // rounding, so 999,999 is still K and reads 1000.0K.
            if (Value >= size)
                return (Value / size).ToString("F1", CultureInfo.CurrentCulture) + letter;
        }

        // Values below 1,000, negative ones included, are written without a letter.
        return Value.ToString(CultureInfo.CurrentCulture);
    }

    public void SetCashTextValues() => Money.Show(GameDataHandler.instance?.GetGoldValue());

    public void SetGoldProTextValues() => Gold.Show(GameDataHandler.instance?.GetGoldProValue());

    public void SetHealthKitTextValues() => MedKits.Show(GameDataHandler.instance?.GetHealthKitValue());

    public void SetAllTextValues()
    {
        SetCashTextValues();
        SetGoldProTextValues();
        SetHealthKitTextValues();
    }

    /// <summary>
    /// Only the display moves: the caller passes the balance before the reward and the amount
    /// added, and storing the sum is not done here.
    /// </summary>
    public void SetCashTextValues_UpdatedForWinScreen(int CurrentGoldValue, int NewGoldValueToAdd) =>
        Start(SetCashTextValues_UpdatedForWinScreen_Process(CurrentGoldValue, NewGoldValueToAdd));

    public IEnumerator<Wait> SetCashTextValues_UpdatedForWinScreen_Process(int CurrentGoldValue, int NewGoldValueToAdd) =>
        Money.CountUp(CurrentGoldValue, NewGoldValueToAdd);

    public void SetGoldProTextValues_UpdatedForWinScreen(int CurrentGoldValue, int NewGoldValueToAdd) =>
        Start(Gold.CountUp(CurrentGoldValue, NewGoldValueToAdd));

    public void SetHealthKitValues_UpdatedForWinScreen(int CurrentHealthKitValue, int NewHealthValueToAdd) =>
        Start(MedKits.CountUp(CurrentHealthKitValue, NewHealthValueToAdd));

    public void SetHeaderBase(bool Value) => headerUiItems.HeaderBase.SetActive(Value);

    public void StartUpHeader()
    {
        SetAllTextValues();
        SetMiniHeaderBtns();
    }

    /// <summary>
    /// Call it once per header: each call subscribes further handlers, and one click would then
    /// open the link several times. A button left null is skipped.
    /// </summary>
    public void SetMiniHeaderBtns()
    {
        headerUiItems.BtnMoreGames?.Clicked += () => CustomAdsScript.Instance?.OpenLink_MoreGames();
        headerUiItems.BtnPrivacyPolicy?.Clicked += () => CustomAdsScript.Instance?.OpenLink_PrivacyPolicy();
        headerUiItems.BtnRateUs?.Clicked += () => CustomAdsScript.Instance?.OpenLink_RateUs();
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame() => StartUpHeader();

    /// <summary>Every text that shows one balance.</summary>
    private readonly record struct Figure(UiText[] Texts, bool IsShortened)
    {
        public void Show(int? balance)
        {
            // Without a GameDataHandler the balance is null, and the texts keep what they show.
            if (balance is not { } amount)
                return;

            foreach (var text in Texts)
                text.Text = IsShortened ? ConvertWithPrefix(amount) : amount.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// Counts in about fifteen steps, or in steps of 1 for small rewards. From 100 with 50
        /// added, the step is 3: it shows 100, 103 and so on to 148, then 150.
        /// </summary>
        public IEnumerator<Wait> CountUp(int from, int added)
        {
            int end = Amounts.Add(from, added);
            int step = Math.Max(1, (int)(added / TicksInACountUp));
            int shown = from;
            // The body runs before the test, so an added amount of zero or less still shows the
            // start value and ticks once before the end value appears.
            do
            {
                Show(shown);
                Tick();
                shown = Amounts.Add(shown, step);
                yield return YieldWaitSecondsScript.waitForSeconds0_05;
            }
            while (shown < end);

            // The steps seldom land on the end exactly (148 would be followed by 151), so the
            // exact sum is written last.
            Show(end);
        }

        private void Tick()
        {
            foreach (var text in Texts)
            {
                if (text.Object.Get<AudioSource>() is { IsRunning: true } sound)
                    sound.Play();
            }
        }
    }
}
