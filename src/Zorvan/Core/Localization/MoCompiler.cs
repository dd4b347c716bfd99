using System.Text;

namespace Zorvan.Core.Localization;

/// <summary>Compiles a catalogue to the MO format, so that building the game needs no gettext tools.</summary>
internal static class MoCompiler
{
    private const uint Magic = 0x950412DE;
    private const int HeaderSize = 7 * sizeof(int);
    private const int TableRowSize = 2 * sizeof(int);

    /// <summary>Texts without a translation are left out, and so show in English.</summary>
    public static MemoryStream Compile(IEnumerable<Message> catalogue)
    {
        var messages = catalogue.Where(message => message.IsTranslated).OrderBy(message => message.Key, StringComparer.Ordinal).ToList();
        var originals = messages.Select(message => message.PluralId is null ? message.Key : $"{message.Key}\0{message.PluralId}");
        var translations = messages.Select(message => string.Join('\0', message.Translations));
        var texts = originals.Concat(translations).Select(text => Encoding.UTF8.GetBytes(text + '\0')).ToList();
        var tableSize = messages.Count * TableRowSize;
        var offset = HeaderSize + 2 * tableSize;

        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write(Magic);

        // The revision, the count, where the two tables lie, and an empty hash table.
        foreach (var number in (int[])[0, messages.Count, HeaderSize, HeaderSize + tableSize, 0, offset]) writer.Write(number);
        foreach (var text in texts)
        {
            writer.Write(text.Length - 1);
            writer.Write(offset);
            offset += text.Length;
        }

        foreach (var text in texts) writer.Write(text);
        file.Position = 0;
        return file;
    }
}
