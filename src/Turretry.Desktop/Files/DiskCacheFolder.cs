namespace Turretry.Desktop;

public sealed class DiskCacheFolder(string path) : ICacheFolder
{
    public string Path => path;

    public void Replace(string fileName, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        string file = System.IO.Path.Combine(path, fileName);
        File.Delete(file);
        File.WriteAllBytes(file, bytes);
    }
}
