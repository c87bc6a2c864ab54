// Finds and reads the file of level n: "{DataPath}/Resources/Levels/{n}.xml" under the
// installation data path wins over the packaged resource "Levels/{n}". A level with neither is
// no level. A file that does not read, or asks for more than the level limits allow, is reported
// with its path (and line, or the limit) and counts as no level too, so a broken file greys out the
// map's play button instead of stopping the game.
using System.Globalization;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Resources;
using Platform.Services;

namespace TalvenorEngine;

public static class LevelFile
{
    /// <summary>The file of level n under the installation data path.</summary>
    public static string InstalledPath(int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/Resources/Levels/{1}.xml", AppPaths.Current.DataPath, level);

    /// <summary>The packaged text resource of level n.</summary>
    public static string ResourcePath(int level) => string.Format(CultureInfo.InvariantCulture, "Levels/{0}", level);

    /// <summary>Whether level n has a file or resource that reads.</summary>
    public static bool Exists(int level) => Load(level) is not null;

    /// <summary>The level's record, or null when there is no level n or its file does not read (logged).</summary>
    public static LevelData? Load(int level)
    {
        var path = InstalledPath(level);
        try
        {
            if (File.Exists(path)) return Read(File.ReadAllBytes(path), path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: could not read the level file: {e.Message}");
            return null;
        }
        var resource = ResourcePath(level);
        if (!Resources.Exists<TextAsset>(resource)) return null;
        var asset = Resources.Load<TextAsset>(resource);
        if (asset is null) return null;
        return Read(asset.Bytes, string.IsNullOrEmpty(asset.SourcePath) ? resource : asset.SourcePath);
    }

    /// <summary>Reads a level document; a document that does not read or is beyond the limits is logged and gives null.</summary>
    public static LevelData? Read(byte[] bytes, string sourceName)
    {
        try
        {
            var data = XmlObjectReader.Read<LevelData>(bytes, sourceName);
            if (data is null)
            {
                Log.Error($"{sourceName}: holds no level.");
                return null;
            }
            if (LevelLimits.Check(data) is { } fault)
            {
                Log.Error($"{sourceName}: {fault}");
                return null;
            }
            return data;
        }
        catch (DataFileException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
