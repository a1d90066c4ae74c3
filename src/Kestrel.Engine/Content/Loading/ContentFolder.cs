namespace Kestrel.Engine.Content;

/// <summary>Finds the game's content, whatever the working directory.</summary>
public static class ContentFolder
{
    /// <summary>
    /// The "content" folder beside the program or, in a working copy, the nearest one above it; null when there is none.
    /// </summary>
    public static string? Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, Project.FileName)))
                return candidate;
        }

        return null;
    }
}
