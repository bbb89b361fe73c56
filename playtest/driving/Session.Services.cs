using System.Text.Json.Nodes;
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Playtest;

// What the outside services show and have been sent.
public partial class Session
{
    /// <summary>The full-screen ad that holds the game, if there is one.</summary>
    public AdCard? Ad => Overlays<AdCard>().LastOrDefault();

    /// <summary>The alert, consent form or review prompt that waits for an answer, if there is one.</summary>
    public Dialog? Dialog => Overlays<Dialog>().LastOrDefault();

    public string? Toast => Overlays<string>().LastOrDefault();

    /// <summary>The lasting notice above the game, such as one that says that progress cannot be saved.</summary>
    public string? Notice => Overlays<Notice>().LastOrDefault()?.Message;
    public List<BannerCard> Banners => [.. Overlays<BannerCard>()];
    public IReadOnlyList<string> OpenedLinks => ((LocalLinks)World.Service<ILinks>()).Opened;

    /// <summary>Waits for an ad and lets it run to its end, and on until its reward has come and another ad may be shown.</summary>
    public void WatchAd() => SeeAdOut(() => RunUntil(() => Ad is null));

    /// <summary>Waits for an ad and closes it at once; then as <see cref="WatchAd"/>.</summary>
    public void CloseAd() => SeeAdOut(() => Tap(FindAll<UiButton>().Last(button => button.IsRunning && button.Object.Name == "Close ad")));

    /// <summary>The events of all launches so far, as <c>events.jsonl</c> has them once the open game has told the credits it has saved. A line
    /// that is not a whole event, such as one cut off by a kill, is passed over, as the game passes it over.</summary>
    public List<AnalyticsEvent> Events(string? service = null)
    {
        TellEvents();
        return [.. LinesOf(EventLog.FileName).Select(AnalyticsEvent.TryParse).OfType<AnalyticsEvent>()
            .Where(each => service is null || each.Service == service)];
    }

    /// <summary>Has the open game tell the credits it has saved and write its events, as the next frame would.</summary>
    public void TellEvents()
    {
        if (OpenWorld is not { } world)
            return;

        world.MakeCurrent();
        GameDataHandler.instance?.TellSavedCredits();
        world.Find<EventLog>()?.Flush();
    }

    public List<AnalyticsEvent> Events(AttributionEventType type) =>
        Events("attribution").FindAll(each => each["attribution_event_name"] == type.ToString());

    /// <summary>The paths of the custom events of a type, with slashes between their words: <c>normal/Level_3/Start</c>.</summary>
    public List<string> Actions(AnalyticsType type = AnalyticsType.GameData) =>
        [.. Events("custom").Where(each => each.Name == type.ToString()).Select(PathOf)];

    public List<string> LogLines() => LinesOf("game.log");

    private static string PathOf(AnalyticsEvent custom)
    {
        var words = new List<string>();
        var node = JsonNode.Parse(custom["payload"]!)!;
        for (; node is JsonObject record; node = record.Single().Value!)
            words.Add(record.Single().Key);
        return string.Join('/', words.Append(node.ToString()));
    }

    private IEnumerable<T> Overlays<T>() => World.Service<Overlays>().Showing.OfType<T>();

    private void SeeAdOut(Action end)
    {
        RunUntil(() => Ad is not null, seconds: 5);
        end();

        // While the game is paused, the flag waits for game time.
        TryRunUntil(() => !AdsManager.IsAdShowing, seconds: 3);
    }

    private List<string> LinesOf(string fileName)
    {
        string path = Path.Combine(DataDirectory, fileName);
        if (!File.Exists(path))
            return [];

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    // A flow that catches its own exception and reports it has failed all the same.
    private void NoteIfError(AnalyticsEvent recorded)
    {
        if (recorded is { Service: "custom", Name: nameof(AnalyticsType.Extras) })
            Exceptions.Enqueue(new ReportedErrorException(PathOf(recorded)));
    }
}
