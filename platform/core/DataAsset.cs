namespace Rookfall.Platform;

/// <summary>A record that content fills and rules read. Each launch makes its own, so a rule may keep run-time values in it.</summary>
public abstract class DataAsset;
