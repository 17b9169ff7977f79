/*
 * The constructor fills a dictionary from the JSON file; from then on reads come from memory, and
 * a change rewrites the whole file through Save. Disk failures are logged and not thrown, so
 * memory can be ahead of the file until a later save succeeds.
 */
using System.Buffers;
using System.Text.Json;

namespace Velorix.Device;

/// <summary>Texts by key in a file that only its owner can read, written whole at every change.</summary>
internal sealed class DeviceFile : IProtectedStorage
{
    private readonly string path;
    private readonly Dictionary<string, string> values = [];

    public DeviceFile(string path)
    {
        this.path = path;
        var stored = JsonFile.ReadObject(path);
        // A file that is there but gave no object is moved aside, or else the next Save would
        // overwrite what it holds.
        if (!stored.Exists && File.Exists(path))
            FileWork.Try(path, () => SetAside.Move(path));
        foreach (var (key, value) in stored.Members)
        {
            if (value.IsScalar)
                values[key] = value.Text;
            else
                Log.Warning($"{path}: the value of \"{key}\" is not a text, so it is ignored.");
        }
    }

    public IEnumerable<string> Keys => values.Keys;

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string value)
    {
        if (Read(key) == value)
            return;
        values[key] = value;
        FileWork.Try(path, Save);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            FileWork.Try(path, Save);
    }

    private void Save()
    {
        var text = new ArrayBufferWriter<byte>();
        // The writer must be disposed before WrittenSpan is read, because disposal flushes its
        // last bytes into the buffer.
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        FileWork.CreateFolderOf(path);
        WholeFile.Write(path, text.WrittenSpan, ownerOnly: true);
    }
}
