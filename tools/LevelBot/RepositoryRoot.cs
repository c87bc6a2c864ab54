// Finds the repository's root folder (the one holding Tidewater.slnx) from a folder inside it.
namespace LevelBot;

public static class RepositoryRoot
{
    public static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tidewater.slnx"))) return folder.FullName;
        }
        return start;
    }
}
