namespace Rookfall.Platform.Services;

/// <summary>The store's leave to show its review prompt once.</summary>
public sealed class ReviewTicket;

public interface IStoreReview
{
    /// <summary>Answers with a ticket, or with none if the store refuses.</summary>
    Pending<ReviewTicket?> RequestTicket();

    /// <summary>Answers whether the prompt was shown. What the player did with it, the store does not tell.</summary>
    Pending<bool> Launch(ReviewTicket? ticket);
}

public sealed class LocalStoreReview(LocalServices local) : IStoreReview
{
    private bool IsRefusing => local.IsOffline || local.Settings.Review == Behaviour.Fails;

    public Pending<ReviewTicket?> RequestTicket() =>
        local.Callbacks.Answer(() => IsRefusing ? null : new ReviewTicket(), local.Settings.Review);

    public Pending<bool> Launch(ReviewTicket? ticket)
    {
        if (ticket is null || IsRefusing)
            return local.Callbacks.Answer(() => false, local.Settings.Review);

        var shown = new Pending<bool>();
        local.Overlays.ShowDialog(new(
            DialogKind.Review,
            $"Enjoying {App.Name}?",
            "A rating takes a moment, and helps other players to find the game.",
            new DialogChoice("RATE", Finish),
            new DialogChoice("NOT NOW", Finish)));
        return shown;

        void Finish() => shown.Settle(() => true);
    }
}
