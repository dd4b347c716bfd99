using System.Buffers.Binary;

namespace Zorvan.Engine.Storage;

/// <summary>
/// Flags and arrays in the stored settings, which hold only numbers and texts. An array is the Base64 of a block that starts with
/// a type tag. A missing array reads as an empty one, and so does a damaged one, after an error in the log.
/// </summary>
public static class StoredForms
{
    private const byte IntArrayTag = 1;
    private const byte StringArrayTag = 3;
    private const int ShortestBlock = 4;

    public static bool GetBool(this StoredSettings stored, string key, bool fallback = false) => stored.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(this StoredSettings stored, string key, bool value) => stored.SetInt(key, value ? 1 : 0);

    public static int[] GetIntArray(this StoredSettings stored, string key)
    {
        if (!stored.HasKey(key)) return [];

        var block = Decode(stored.GetString(key));
        if (block.Length % sizeof(int) != 1) return Corrupt<int>(key);
        if (block[0] != IntArrayTag) return Refuse<int>(key + " is not a Int32 array");

        return [.. block[1..].Chunk(sizeof(int)).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];
    }

    /// <summary>Gives <paramref name="length"/> times the fallback when the key is missing.</summary>
    public static int[] GetIntArray(this StoredSettings stored, string key, int fallback, int length) =>
        stored.HasKey(key) ? stored.GetIntArray(key) : [.. Enumerable.Repeat(fallback, length)];

    public static void SetIntArray(this StoredSettings stored, string key, IReadOnlyList<int> values)
    {
        var block = new byte[1 + values.Count * sizeof(int)];
        block[0] = IntArrayTag;
        for (var i = 0; i < values.Count; i++) BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + i * sizeof(int)), values[i]);
        stored.SetString(key, Convert.ToBase64String(block));
    }

    /// <summary>The block holds the entries' lengths; the entries follow a bar, with nothing between them.</summary>
    public static string[] GetStringArray(this StoredSettings stored, string key)
    {
        if (!stored.HasKey(key)) return [];

        var text = stored.GetString(key);
        var bar = text.IndexOf('|');
        if (bar < ShortestBlock || Decode(text[..bar]) is not [var tag, .. var lengths]) return Corrupt<string>(key);
        if (tag != StringArrayTag) return Refuse<string>(key + " is not a string array");

        var entries = new string[lengths.Length];
        for (int i = 0, start = bar + 1; i < lengths.Length; start += lengths[i++])
        {
            if (start + lengths[i] > text.Length) return Corrupt<string>(key);

            entries[i] = text.Substring(start, lengths[i]);
        }

        return entries;
    }

    /// <summary>Gives <paramref name="length"/> times the fallback when the key is missing.</summary>
    public static string[] GetStringArray(this StoredSettings stored, string key, string fallback, int length) =>
        stored.HasKey(key) ? stored.GetStringArray(key) : [.. Enumerable.Repeat(fallback, length)];

    /// <summary>Gives false, and writes nothing, when an entry is null or longer than 255 characters.</summary>
    public static bool SetStringArray(this StoredSettings stored, string key, IReadOnlyList<string?> values)
    {
        List<byte> block = [StringArrayTag];
        foreach (var value in values)
        {
            if (value is not { Length: <= byte.MaxValue })
            {
                var problem = value is null
                    ? "Can't save null entries in the string array"
                    : "Strings cannot be longer than 255 characters";
                Log.Error("{0} when setting {1}", problem, key);
                return false;
            }

            block.Add((byte)value.Length);
        }

        stored.SetString(key, $"{Convert.ToBase64String([.. block])}|{string.Concat(values)}");
        return true;
    }

    private static byte[] Decode(string base64)
    {
        var block = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, block, out var length) ? block[..length] : [];
    }

    private static T[] Corrupt<T>(string key) => Refuse<T>("Corrupt preference file for " + key);

    private static T[] Refuse<T>(string error)
    {
        Log.Error(error);
        return [];
    }
}
