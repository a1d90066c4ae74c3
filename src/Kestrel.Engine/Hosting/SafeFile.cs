using System.Text;

namespace Kestrel.Engine;

/// <summary>File operations that never lose what the player already had.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file as a whole: after a crash or a full disk it holds either the old text or the new.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAllText"/>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps a copy of a file that cannot be understood before it is overwritten, and gives the copy's path.</summary>
    public static string KeepCopyAside(string path)
    {
        var contents = File.ReadAllBytes(path);
        for (var number = 1; ; number++)
        {
            var copy = $"{path}.unreadable-{number}";
            if (!File.Exists(copy))
                File.WriteAllBytes(copy, contents);
            if (File.ReadAllBytes(copy).AsSpan().SequenceEqual(contents))
                return copy;
        }
    }

    /// <summary>Whether an exception means that the disk or the folder refused, as opposed to a fault in the code.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
