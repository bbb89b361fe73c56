namespace Rookfall.Platform.Services;

public interface IVerboseService
{
    /// <summary>Whether the service writes what it does to the log.</summary>
    bool IsVerbose { get; set; }
}
