namespace Kestrel.Utils;

/// <summary>Plain operations on one file.</summary>
public static class FileOperations
{
    public static void Delete(string _filePath) => File.Delete(_filePath);

    public static void Move(string _sourcePath, string _destinationPath) => File.Move(_sourcePath, _destinationPath);

    public static bool Exists(string _filePath) => File.Exists(_filePath);

    public static byte[] ReadAllBytes(string _filePath) => File.ReadAllBytes(_filePath);

    public static void WriteAllBytes(string _filePath, byte[] _bytes) => File.WriteAllBytes(_filePath, _bytes);

    public static StreamWriter CreateText(string _filePath) => File.CreateText(_filePath);

    public static string ReadAllText(string _filePath) => File.ReadAllText(_filePath);

    /// <summary>Replaces a file that already has the new name. A missing file is no error.</summary>
    public static void Rename(string _filePath, string _newFileName)
    {
        // Only the last piece changes: replacing the name all through the path would move the file into folders that
        // happen to contain it, and renaming a file to its own name would delete it.
        if (File.Exists(_filePath) && Path.GetFileName(_filePath) != _newFileName)
            File.Move(_filePath, Path.Join(Path.GetDirectoryName(_filePath), _newFileName), overwrite: true);
    }
}
