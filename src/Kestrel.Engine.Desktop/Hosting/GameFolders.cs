namespace Kestrel.Engine.Desktop;

/// <summary>Where a game's files are on this machine, whatever the working directory.</summary>
public static class GameFolders
{
    /// <summary>The content beside a published game or, for a build inside the repository, the repository's own.</summary>
    /// <exception cref="StartupException">There is none.</exception>
    public static string Content()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, ShaderLibrary.Folder)))
                return content;
        }

        throw new StartupException($"The game's content folder is missing from {AppContext.BaseDirectory}.");
    }

    /// <summary>A folder in the user's application data, which on Linux follows XDG_DATA_HOME.</summary>
    public static string Data(string gameName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        gameName);
}
