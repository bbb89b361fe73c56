namespace Rookfall.Playtest;

/// <summary>The game has caught an exception and sent it to analytics as an error.</summary>
public sealed class ReportedErrorException(string report) : Exception(report);
