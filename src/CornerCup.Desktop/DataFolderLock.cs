using CornerCup.Engine.Text;
using CornerCup.Game.Settings;
using SDL;
using static SDL.SDL3;

namespace CornerCup.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing from, so that neither overwrites the other's
/// save or log. The system holds the lock and lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, or returns null while another copy of the game has it.</summary>
    public static DataFolderLock? TryTake(string directory)
    {
        var path = Path.Combine(directory, "game.lock");
        try
        {
            return new DataFolderLock(Open(path));
        }
        catch (UnauthorizedAccessException fault)
        {
            // A folder that cannot be written to has no room for a lock either; its saves fail, and say so.
            Console.Error.WriteLine($"Playing without a lock on the data folder: {fault.Message}");
            return new DataFolderLock(null);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Says, in the system's language, that the game is already open on this folder.</summary>
    public static unsafe void TellAlreadyOpen(string directory)
    {
        var strings = new StringTables(Assets.PathOf("strings"), () => { });
        strings.SetLanguage($"{strings.LanguageFor(Hosting.GameHost.SystemLocale)}");
        var message = strings.Translate("WARNING/Warning_GAME_ALREADY_OPEN");
        Console.Error.WriteLine($"{message} ({directory})");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Corner Cup", message, null);
    }

    public void Dispose() => file?.Dispose();

    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
