namespace Tumbleroot.Desktop.Files;

/// <summary>The folder that holds the save and the log, claimed for one copy of the game at a time.</summary>
public sealed class SaveFolder : IDisposable
{
    // How Linux, macOS and Windows each say that another process holds the file.
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? claim;

    /// <exception cref="CannotStartException">Another copy of the game has the folder.</exception>
    public SaveFolder(string location)
    {
        Location = location;
        try
        {
            Directory.CreateDirectory(location);
            claim = new FileStream(Path.Combine(location, "Tumbleroot.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (HeldByAnother.Contains(error.HResult))
        {
            throw new CannotStartException($"Tumbleroot is already running on the save in {location}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // The game can be played without a folder to write to; each failed write says so.
        }
    }

    public static string UsualLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumbleroot");

    public string Location { get; }

    public void Dispose() => claim?.Dispose();

    internal static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
