namespace Kestrel.Utils;

/// <summary>Plain operations on one file.</summary>
public static class FileOperations
{
    public static void Delete(string filePath) => File.Delete(filePath);

    public static void Move(string sourcePath, string destinationPath) => File.Move(sourcePath, destinationPath);

    public static bool Exists(string filePath) => File.Exists(filePath);

    public static byte[] ReadAllBytes(string filePath) => File.ReadAllBytes(filePath);

    public static void WriteAllBytes(string filePath, byte[] bytes) => File.WriteAllBytes(filePath, bytes);

    public static StreamWriter CreateText(string filePath) => File.CreateText(filePath);

    public static string ReadAllText(string filePath) => File.ReadAllText(filePath);

    /// <summary>Replaces a file that already has the new name. A missing file is no error.</summary>
    public static void Rename(string filePath, string newFileName)
    {
        // Only the last piece changes: replacing the name all through the path would move the file into folders that
        // happen to contain it, and renaming a file to its own name would delete it.
        if (File.Exists(filePath) && Path.GetFileName(filePath) != newFileName)
            File.Move(filePath, Path.Join(Path.GetDirectoryName(filePath), newFileName), overwrite: true);
    }
}
