using System.Globalization;

namespace UserEngagementContent;

/// <summary>A local date and time that is stored as text, beside a key that marks it as written.</summary>
/// <param name="KeyStem">How both keys begin.</param>
/// <param name="Days">How far ahead a new deadline lies.</param>
/// <param name="FollowsTheDevice">
/// Whether the text is written as the device's language writes a date, which may have changed since; else it is written invariantly.
/// </param>
internal readonly record struct StoredDeadline(string KeyStem, int Days, bool FollowsTheDevice)
{
    // Languages that write the same date differently. A text that the device's language no longer reads is read by these.
    private static readonly CultureInfo[] Known =
        [.. ((string[])["", "en-US", "de-DE", "tr-TR", "fr-FR", "ja-JP"]).Select(CultureInfo.GetCultureInfo)];

    private string CheckKey => KeyStem + "DateTimeCheck_";
    private string DateKey => KeyStem + "DateTime_";
    private string WriterKey => KeyStem + "DateTimeCulture_";
    private CultureInfo Writer => FollowsTheDevice ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture;
    private TimeSpan Period => TimeSpan.FromDays(Days);

    /// <summary>
    /// The stored text, as it is stored: a clock that was set back leaves the deadline where it was, so that once the clock is put right
    /// it comes no sooner. The very first load starts the clock; a deadline that is lost has passed.
    /// </summary>
    public string Load()
    {
        if (Preferences.GetInt(CheckKey, -1) == -1)
        {
            Preferences.SetInt(CheckKey, 0);
            return Restart(Clock.Now);
        }

        // Written again, so that the next launch does not take a fresh deadline for one that was never reached.
        string text = Preferences.GetText(DateKey);
        return text == "" ? Store(Clock.Now) : text;
    }

    /// <summary>Stores the deadline that lies its days after <paramref name="start"/>, and returns its text.</summary>
    public string Restart(DateTime start) => Store(start.AddDays(Days));

    /// <summary>The time until a deadline, in full, or null if its text is no date. A clock set back leaves more than its period.</summary>
    public TimeSpan? TimeLeft(string text) => Read(text) - Clock.Now;

    /// <summary>A deadline that cannot be read counts as passed.</summary>
    public bool HasPassed(string text) => !(TimeLeft(text) > TimeSpan.Zero);

    private string Store(DateTime end)
    {
        string text = end.ToString(Writer);
        Preferences.SetText(DateKey, text);
        if (FollowsTheDevice)
            Preferences.SetText(WriterKey, Writer.Name);
        return text;
    }

    /// <summary>
    /// Read as the language that wrote it, where that is known, or else as the device's language writes a date. Only a text that neither
    /// reads is read by the other known languages. Since day and month swap between them (03/04 is the 4th of March in one and the 3rd of
    /// April in another), a reading that lies where a running deadline lies, within a period from now, is taken first; else one that has
    /// passed, so that a league that is over shows its result; else one more than a period ahead, which starts the league again. Of two
    /// alike, the nearer to now.
    /// </summary>
    private DateTime? Read(string text)
    {
        foreach (var culture in (CultureInfo?[])[WrittenBy(), Writer])
        {
            if (culture is not null && DateTime.TryParseExact(text, "G", culture, DateTimeStyles.None, out var written))
                return written;
        }

        var readings = Readings(text, exactly: true).ToList() is { Count: > 0 } exact ? exact : [.. Readings(text, exactly: false)];
        if (readings.Count == 0)
            return null;
        if (!FollowsTheDevice && readings[0].Culture.Equals(Writer))
            return readings[0].End;

        var (now, period) = (Clock.Now, Period);
        return readings.OrderBy(each => each.End <= now ? (1, now - each.End) : each.End - now > period ? (2, each.End - now) : (0, default))
            .First().End;
    }

    private CultureInfo? WrittenBy()
    {
        if (!FollowsTheDevice || !Preferences.Has(WriterKey))
            return null;

        try
        {
            return CultureInfo.GetCultureInfo(Preferences.GetText(WriterKey));
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private IEnumerable<(CultureInfo Culture, DateTime End)> Readings(string text, bool exactly)
    {
        foreach (var culture in Known.Prepend(Writer).Distinct())
        {
            bool reads = exactly
                ? DateTime.TryParseExact(text, "G", culture, DateTimeStyles.None, out var end)
                : DateTime.TryParse(text, culture, out end);
            if (reads)
                yield return (culture, end);
        }
    }
}
