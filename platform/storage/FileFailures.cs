namespace Rookfall.Platform;

public static class FileFailures
{
    extension(Exception exception)
    {
        /// <summary>Whether the disk or its permissions are to blame, rather than the program.</summary>
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
