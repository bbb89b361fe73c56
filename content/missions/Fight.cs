namespace Rookfall.Content;

/// <summary>What a mission puts at one stop of its map. The numbers index the stop's posts, barrels and walks.</summary>
public sealed record Fight(string StopName, IReadOnlyList<int> Gunmen)
{
    public IReadOnlyList<int> TwoGunMen { get; private init; } = [];
    public IReadOnlyList<int> BarrelSpots { get; private init; } = [];
    public IReadOnlyList<int> CivilianWalks { get; private init; } = [];

    public IEnumerable<int> MannedPosts => Gunmen.Concat(TwoGunMen);

    /// <summary>A stop, and the posts of it at which a gunman stands.</summary>
    public static Fight At(string stop, params int[] posts) => new(stop, posts);

    /// <summary>Adds enemies with two guns, at posts that have a second cover.</summary>
    public Fight TwoGuns(params int[] posts) => this with { TwoGunMen = posts };

    public Fight Barrels(params int[] spots) => this with { BarrelSpots = spots };

    public Fight Civilians(params int[] walks) => this with { CivilianWalks = walks };
}
