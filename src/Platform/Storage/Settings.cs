/*
 * Keeps settings in memory and stores them as one JSON object. The constructor loads the file
 * once; after that, reads and changes touch only the dictionary, and a change, DeleteAll included,
 * reaches the disk when Commit writes the whole set anew. Disk failures are logged rather than
 * thrown, so the caller goes on with what is in memory.
 */
using System.Text.Json;

namespace Cinderframe.Platform.Storage;

/// <summary>Integers and texts by key that survive a restart once they are committed.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly DataFolder files;
    /// <summary>
    /// Each value is a boxed int or a string, which the cast in Serialise relies on. Ordinal order
    /// keeps the sequence of keys in the file independent of the culture.
    /// </summary>
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    public Settings(DataFolder files)
    {
        this.files = files;
        try
        {
            Load();
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Error($"The settings can't be read, so the defaults are used: {exception.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A key that holds a text gives the fallback too, as nothing is converted.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteAll() => values.Clear();

    /// <summary>A failure is logged and leaves the old file whole.</summary>
    public void Commit()
    {
        try
        {
            files.WriteAtomically(FileName, Serialise());
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Error($"The settings can't be written: {exception.Message}");
        }
    }

    private byte[] Serialise()
    {
        using var bytes = new MemoryStream();
        using var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        // The writer buffers its output, so without this the array would lack some or all of the
        // JSON.
        writer.Flush();
        return bytes.ToArray();
    }

    private void Load()
    {
        if (!files.Exists(FileName))
            return;

        try
        {
            using var document = JsonDocument.Parse(files.Read(FileName));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.ToString()
                    : entry.Value.GetInt32();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Drops the entries read before the bad one too. A number such as 1.5 is enough, as
            // GetInt32 then throws a FormatException.
            values.Clear();
            Log.Error($"The settings are damaged, so the defaults are used. The old file is now {files.SetAside(FileName)}.");
        }
    }
}
