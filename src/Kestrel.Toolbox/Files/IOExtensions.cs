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

    public static bool AssignPermissionRecursively(string _directoryPath, FileAttributes _attribute) =>
        new DirectoryInfo(_directoryPath).AssignPermissionRecursively(_attribute);

    /// <summary>Adds the attribute to the folder and all that it holds. False without a folder; one that is not there is an error.</summary>
    public static bool AssignPermissionRecursively(this DirectoryInfo? _directoryInfo, FileAttributes _attribute)
    {
        if (_directoryInfo is null)
            return false;

        foreach (var entry in _directoryInfo.GetFileSystemInfos("*", SearchOption.AllDirectories).Prepend(_directoryInfo))
            entry.Attributes |= _attribute;

        return true;
    }

    public static void CopyFilesRecursively(
        string source, string destination, bool _excludeMetaFiles = true, bool _deleteDestinationFolderIfExists = true) =>
        new DirectoryInfo(source).CopyFilesRecursively(new DirectoryInfo(destination), _excludeMetaFiles, _deleteDestinationFolderIfExists);

    /// <exception cref="ArgumentException">One folder is, or holds, the other.</exception>
    public static void CopyFilesRecursively(
        this DirectoryInfo source, DirectoryInfo destination, bool _excludeMetaFiles = true, bool _deleteDestinationFolderIfExists = true)
    {
        if (!Directory.Exists(source.FullName))
            throw new DirectoryNotFoundException($"Source directory does not exist or could not be found= {source.FullName}.");

        // A copy into itself would never end, and clearing a destination that holds the source would delete the source.
        if (Holds(source, destination) || Holds(destination, source))
            throw new ArgumentException($"{source.FullName} cannot be copied to {destination.FullName}: they overlap.", nameof(destination));

        if (_deleteDestinationFolderIfExists && Directory.Exists(destination.FullName))
            destination.Delete(recursive: true);

        destination.Create();
        foreach (var file in source.GetFiles().Where(file => !_excludeMetaFiles || file.Extension != ".meta"))
            file.CopyFile(Path.Join(destination.FullName, file.Name));

        foreach (var folder in source.GetDirectories())
            CopyFilesRecursively(folder.FullName, Path.Join(destination.FullName, folder.Name), _excludeMetaFiles, _deleteDestinationFolderIfExists);
    }

    public static void CopyFile(string sourceFilePath, string _destinationFilePath, bool _overwrite = true)
    {
        if (File.Exists(sourceFilePath))
            new FileInfo(sourceFilePath).CopyFile(_destinationFilePath, _overwrite);
    }

    /// <summary>The copy is an ordinary file even when the source is read-only.</summary>
    public static void CopyFile(this FileInfo source, string _destinationFilePath, bool _overwrite = true) =>
        source.CopyTo(_destinationFilePath, _overwrite).Attributes = FileAttributes.Normal;

    private static bool Holds(DirectoryInfo outer, DirectoryInfo inner)
    {
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return WithSeparator(inner.FullName).StartsWith(WithSeparator(outer.FullName), comparison);

        static string WithSeparator(string path) => Path.EndsInDirectorySeparator(path) ? path : path + Path.DirectorySeparatorChar;
    }

    private static string NonEmpty(string path, string name) => string.IsNullOrEmpty(path) ? throw new ArgumentNullException(name) : path;
}
