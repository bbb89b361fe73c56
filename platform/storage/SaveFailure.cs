namespace Rookfall.Platform;

/// <summary>Why the last attempt to save progress failed.</summary>
public enum SaveFailure { DiskFull, NotAllowed, DiskError }

public static class SaveFailures
{
    extension(SaveFailure failure)
    {
        /// <summary>The cause, in words that follow "Progress cannot be saved: ".</summary>
        public string Reason => failure switch
        {
            SaveFailure.DiskFull => "the disk is full",
            SaveFailure.NotAllowed => "permission was denied",
            _ => "a disk error occurred",
        };
    }
}
