/// <summary>The common waits, made once, so that a routine allocates nothing when it pauses. All but the last run on game time.</summary>
public static class YieldWaitSecondsScript
{
    /// <summary>
    /// Returned for a whole draw of 0. The fractional overload has no such rung: its shortest wait
    /// is 0.1 seconds.
    /// </summary>
    public static readonly Wait waitForSeconds0 = Wait.Seconds(0);
    /// <summary>
    /// Serves both overloads: a whole draw of 1, or a fractional one above 1.0 and up to 1.2.
    /// </summary>
    public static readonly Wait waitForSeconds1 = Wait.Seconds(1);
    public static readonly Wait waitForSeconds2 = Wait.Seconds(2);
    /// <summary>
    /// The longest wait of the fractional overload, for every draw above 3.0: 4.6 still waits 3
    /// seconds.
    /// </summary>
    public static readonly Wait waitForSeconds3 = Wait.Seconds(3);
    public static readonly Wait waitForSeconds4 = Wait.Seconds(4);
    public static readonly Wait waitForSeconds5 = Wait.Seconds(5);
    /// <summary>
    /// The whole-number overload falls back to this for any draw outside 0 to 5, so a negative one
    /// also waits six seconds.
    /// </summary>
    public static readonly Wait waitForSeconds6 = Wait.Seconds(6);
    public static readonly Wait waitForSeconds0_01 = Wait.Seconds(0.01f);
    public static readonly Wait waitForSeconds0_05 = Wait.Seconds(0.05f);
    /// <summary>
    /// The fractional overload's lowest rung, which takes every draw up to and including 0.2, even
    /// zero or less.
    /// </summary>
    public static readonly Wait waitForSeconds0_1 = Wait.Seconds(0.1f);
    /// <summary>
    /// For draws above 0.2 and up to 0.5. A draw that equals a rung gets the one below it, so
    /// exactly 0.5 waits 0.2 seconds.
    /// </summary>
    public static readonly Wait waitForSeconds0_2 = Wait.Seconds(0.2f);
    public static readonly Wait waitForSeconds0_25 = Wait.Seconds(0.25f);
    public static readonly Wait waitForSeconds0_3 = Wait.Seconds(0.3f);
    public static readonly Wait waitForSeconds0_5 = Wait.Seconds(0.5f);
    public static readonly Wait waitForSeconds0_7 = Wait.Seconds(0.7f);
    public static readonly Wait waitForSeconds0_9 = Wait.Seconds(0.9f);
    public static readonly Wait waitForSeconds1_2 = Wait.Seconds(1.2f);
    public static readonly Wait waitForSeconds1_5 = Wait.Seconds(1.5f);
    public static readonly Wait waitForSeconds1_7 = Wait.Seconds(1.7f);
    public static readonly Wait waitForSeconds2_2 = Wait.Seconds(2.2f);
    public static readonly Wait waitForSeconds2_5 = Wait.Seconds(2.5f);
    public static readonly Wait waitForSeconds2_7 = Wait.Seconds(2.7f);
    /// <summary>
    /// Neither random overload returns this, so a random wait runs on game time.
    /// </summary>
    public static readonly Wait waitForSecondsRealtime3 = Wait.RealSeconds(3);

    /// <summary>A wait of whole seconds, up to but excluding <paramref name="MaxValue"/>, and of six at most.</summary>
    public static Wait GetRandomWaitForSeconds(int MinValue, int MaxValue) => Rng.Range(MinValue, MaxValue) switch
    {
        0 => waitForSeconds0,
        1 => waitForSeconds1,
        2 => waitForSeconds2,
        3 => waitForSeconds3,
        4 => waitForSeconds4,
        5 => waitForSeconds5,
        _ => waitForSeconds6,
    };

    /// <summary>The wait on the rung below a time drawn between the bounds.</summary>
    public static Wait GetRandomWaitForSeconds(float MinValue, float MaxValue) => Rng.Range(MinValue, MaxValue) switch
    {
        <= 0.2f => waitForSeconds0_1,
        <= 0.5f => waitForSeconds0_2,
        <= 0.7f => waitForSeconds0_5,
        <= 1.0f => waitForSeconds0_7,
        <= 1.2f => waitForSeconds1,
        <= 1.5f => waitForSeconds1_2,
        <= 1.7f => waitForSeconds1_5,
        <= 2.0f => waitForSeconds1_7,
        <= 2.2f => waitForSeconds2,
        <= 2.5f => waitForSeconds2_2,
        <= 2.7f => waitForSeconds2_5,
        <= 3.0f => waitForSeconds2_7,
        _ => waitForSeconds3,
    };
}
