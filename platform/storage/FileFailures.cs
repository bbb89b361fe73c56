namespace Rookfall.Platform;

public static class FileFailures
{
    // Unix gives the error number itself; Windows gives its error code as an HRESULT.
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    extension(Exception exception)
    {
        /// <summary>Whether the disk or its permissions are to blame, rather than the program.</summary>
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;

        /// <summary>What a file failure means to the player.</summary>
        public SaveFailure AsSaveFailure => exception switch
        {
            UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => SaveFailure.NotAllowed,
            IOException { HResult: NoSpaceLeft or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => SaveFailure.DiskFull,
            _ => SaveFailure.DiskError,
        };
    }
}
