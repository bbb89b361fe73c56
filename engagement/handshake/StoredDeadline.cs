using System.Globalization;

namespace UserEngagementContent;

/// <summary>A local date and time that is stored as text, beside a key that marks it as written.</summary>
/// <param name="KeyStem">How both keys begin.</param>
/// <param name="Culture">How the text is written and read.</param>
/// <param name="Days">How far ahead a new deadline lies.</param>
internal readonly record struct StoredDeadline(string KeyStem, CultureInfo Culture, int Days)
{
    private string CheckKey => KeyStem + "DateTimeCheck_";
    private string DateKey => KeyStem + "DateTime_";

    /// <summary>The stored text. The very first load starts the clock.</summary>
    public string Load()
    {
        if (Preferences.GetInt(CheckKey, -1) == -1)
        {
            Preferences.SetInt(CheckKey, 0);
            Restart(Clock.Now);
        }

        return Preferences.GetText(DateKey, TextAfter(Clock.Now));
    }

    /// <summary>Stores the deadline that lies its days after <paramref name="start"/>, and returns its text.</summary>
    public string Restart(DateTime start)
    {
        string text = TextAfter(start);
        Preferences.SetText(DateKey, text);
        return text;
    }

    /// <summary>The time until a deadline, or null if its text is no date.</summary>
    public TimeSpan? TimeLeft(string text) => DateTime.TryParse(text, Culture, out var end) ? end - Clock.Now : null;

    /// <summary>A deadline that cannot be read counts as passed.</summary>
    public bool HasPassed(string text) => !(TimeLeft(text) > TimeSpan.Zero);

    private string TextAfter(DateTime start) => start.AddDays(Days).ToString(Culture);
}
