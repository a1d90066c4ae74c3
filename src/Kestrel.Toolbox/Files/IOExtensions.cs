namespace Kestrel.Utils;

/// <summary>Relative paths, and operations on whole folders.</summary>
public static class IOExtensions
{
    public static string MakeRelativePath(this string _fromPath, string _toPath) =>
        new Uri(NonEmpty(_fromPath, nameof(_fromPath))).MakeRelativePath(_toPath);

    /// <summary>The way from one place to the other, with slashes; the destination itself when their schemes differ.</summary>
    public static string MakeRelativePath(this Uri _fromUri, string _toPath)
    {
        var toUri = new Uri(NonEmpty(_toPath, nameof(_toPath)));
        return _fromUri.Scheme == toUri.Scheme ? Uri.UnescapeDataString(_fromUri.MakeRelativeUri(toUri).ToString()) : _toPath;
    }

    public static bool AssignPermissionRecursively(string directoryPath, FileAttributes attribute) =>
        new DirectoryInfo(directoryPath).AssignPermissionRecursively(attribute);

    /// <summary>Adds the attribute to the folder and all that it holds. False without a folder; one that is not there is an error.</summary>
    public static bool AssignPermissionRecursively(this DirectoryInfo? directoryInfo, FileAttributes attribute)
    {
        if (directoryInfo is null)
            return false;

        foreach (var entry in directoryInfo.GetFileSystemInfos("*", SearchOption.AllDirectories).Prepend(directoryInfo))
            entry.Attributes |= attribute;

        return true;
    }

    public static void CopyFilesRecursively(
        string source, string destination, bool excludeMetaFiles = true, bool deleteDestinationFolderIfExists = true) =>
        new DirectoryInfo(source).CopyFilesRecursively(new DirectoryInfo(destination), excludeMetaFiles, deleteDestinationFolderIfExists);

    /// <exception cref="ArgumentException">One folder is, or holds, the other.</exception>
    public static void CopyFilesRecursively(
        this DirectoryInfo source, DirectoryInfo destination, bool excludeMetaFiles = true, bool deleteDestinationFolderIfExists = true)
    {
        if (!Directory.Exists(source.FullName))
            throw new DirectoryNotFoundException($"Source directory does not exist or could not be found= {source.FullName}.");

        // A copy into itself would never end, and clearing a destination that holds the source would delete the source.
        if (Holds(source, destination) || Holds(destination, source))
            throw new ArgumentException($"{source.FullName} cannot be copied to {destination.FullName}: they overlap.", nameof(destination));

        if (deleteDestinationFolderIfExists && Directory.Exists(destination.FullName))
            destination.Delete(recursive: true);

        destination.Create();
        foreach (var file in source.GetFiles().Where(file => !excludeMetaFiles || file.Extension != ".meta"))
            file.CopyFile(Path.Join(destination.FullName, file.Name));

        foreach (var folder in source.GetDirectories())
            CopyFilesRecursively(folder.FullName, Path.Join(destination.FullName, folder.Name), excludeMetaFiles, deleteDestinationFolderIfExists);
    }

    public static void CopyFile(string sourceFilePath, string destinationFilePath, bool overwrite = true)
    {
        if (File.Exists(sourceFilePath))
            new FileInfo(sourceFilePath).CopyFile(destinationFilePath, overwrite);
    }

    /// <summary>The copy is an ordinary file even when the source is read-only.</summary>
    public static void CopyFile(this FileInfo source, string destinationFilePath, bool overwrite = true) =>
        source.CopyTo(destinationFilePath, overwrite).Attributes = FileAttributes.Normal;

    private static bool Holds(DirectoryInfo outer, DirectoryInfo inner)
    {
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return WithSeparator(inner.FullName).StartsWith(WithSeparator(outer.FullName), comparison);

        static string WithSeparator(string path) => Path.EndsInDirectorySeparator(path) ? path : path + Path.DirectorySeparatorChar;
    }

    private static string NonEmpty(string path, string name) => string.IsNullOrEmpty(path) ? throw new ArgumentNullException(name) : path;
}
