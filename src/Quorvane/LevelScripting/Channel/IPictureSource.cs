namespace Quorvane.Game.Environment;

/// <summary>Fetches a picture by its address.</summary>
public interface IPictureSource
{
    /// <summary>
    /// Throws <see cref="PictureUnavailableException"/>, with a line for the log, when there is no picture to be had:
    /// a wrong address, no answer in time, an error from the server, too big a file or one that is no picture.
    /// </summary>
    Task<Picture> Fetch(string address, CancellationToken cancellationToken);
}

/// <summary>Why a picture could not be fetched.</summary>
public sealed class PictureUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
