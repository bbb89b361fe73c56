namespace Rookfall.Platform;

/// <summary>What a launch found unreadable: the names under which the damaged files were kept, and whether the earlier copy served.</summary>
public sealed record DamagedSave(IReadOnlyList<string> Kept, bool IsCopyLoaded);
