/*
 * Stores private text so that one bad file does not lose it. SaveFile encodes the text as Base64,
 * encrypts it and first copies the current good file to the previous name; GetFile reads the two
 * in that order. Decode judges whether a file is good, and MoveAside renames one that is not. The
 * JSON methods use neither encryption nor a previous copy. Errors of the file system are logged or
 * turned into false, null or a default.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Plinkaroo.Core;

/// <summary>Encrypted files, each with the good file before it kept as "name.previous". A damaged one is renamed, never overwritten.</summary>
public sealed class FileUtility(IFileStore store) : IFileUtility
{
    const string PreviousSuffix = ".previous";
    const string DamagedSuffix = ".damaged";

    /// <summary>
    /// Reading and writing must share these options: without IncludeFields, public fields would be
    /// skipped.
    /// </summary>
    static readonly JsonSerializerOptions RecordFormat = new() { WriteIndented = true, IncludeFields = true };

    /// <summary>
    /// The previous file alone is enough, since GetFile can answer from it.
    /// </summary>
    public bool HasFile(string fileName) => store.Exists(fileName) || store.Exists(fileName + PreviousSuffix);

    public bool SaveFile(string fileName, string saveData)
    {
        // The empty text stays empty in Base64 and encrypts to null, so it is stored as an empty
        // file.
        var content = this.GetUtility<IEncryptionUtility>().AESEncrypt(ToBase64(saveData)) ?? "";
        return TrySave(fileName, () =>
        {
            // Must come before the write. With B current and A previous, saving C first makes B
            // the previous file and then C the current one; a failure in between still leaves B.
            KeepCurrentFile(fileName);
            // An empty file yields to the previous one, so storing the empty text has to empty both.
            if (content == "")
                store.Write(fileName + PreviousSuffix, content);
            store.Write(fileName, content);
        });
    }

    public bool SetAside(string fileName)
    {
        try
        {
            // Picks the file GetFile would answer from: the first that exists and decodes. An
            // empty file does not count.
            if (((string[])[fileName, fileName + PreviousSuffix]).FirstOrDefault(name => store.Exists(name) && Decode(store.Read(name)) is not null) is not { } read)
                return false;
            MoveAside(read);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"FileUtility: could not set {store.PathOf(fileName)} aside: {error.Message}");
            return false;
        }
    }

    public string PathOf(string fileName) => store.PathOf(fileName);

    public string GetFile(string fileName) => ReadOrSetAside(fileName) ?? ReadOrSetAside(fileName + PreviousSuffix) ?? "";

    public string? SaveFileWithJson<T>(string fileName, T data)
    {
        var content = ToBase64(JsonSerializer.Serialize(data, RecordFormat));
        return TrySave(fileName, () => store.Write(fileName, content)) ? content : null;
    }

    public T? LoadFileWithFileName<T>(string fileName)
    {
        try
        {
            return LoadFileWithString<T>(store.Read(fileName));
        }
        catch (Exception error) when (IsFileError(error))
        {
            return default;
        }
    }

    public T? LoadFileWithString<T>(string encryptData)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(FromBase64(encryptData), RecordFormat);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return default;
        }
    }

    /// <summary>
    /// Only file errors become false; any other exception from the write goes on to the caller.
    /// </summary>
    bool TrySave(string fileName, Action write)
    {
        try
        {
            write();
            Log.Info("保存在" + store.PathOf(fileName));
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"FileUtility: could not write {store.PathOf(fileName)}: {error.Message}");
            return false;
        }
    }

    /// <summary>Copies a good file rather than renaming it, so that there is no moment without one.</summary>
    void KeepCurrentFile(string fileName)
    {
        if (!store.Exists(fileName))
            return;
        var content = store.Read(fileName);
        // A good file replaces the previous copy, and a damaged one is renamed so that the older
        // copy survives. An empty one is left to be overwritten, and the previous copy stays.
        if (Decode(content) is not null)
            store.Write(fileName + PreviousSuffix, content);
        else if (content != "")
            MoveAside(fileName);
    }

    string? ReadOrSetAside(string name)
    {
        if (!store.Exists(name))
            return null;
        try
        {
            var content = store.Read(name);
            if (Decode(content) is { } text)
                return text;
            // An empty file is how the empty text is stored, but also what a crashed disk leaves: it only yields to the previous file.
            if (content != "")
                MoveAside(name);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A file that cannot be read is not taken for damaged: it stays in place, and the
            // caller goes on to the next.
            Log.Warning($"FileUtility: could not read {store.PathOf(name)}: {error.Message}");
        }
        return null;
    }

    void MoveAside(string name)
    {
        // Takes the first free number, so "save" becomes "save.damaged1", then "save.damaged2",
        // and earlier ones are kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => name + DamagedSuffix + number).First(free => !store.Exists(free));
        store.Move(name, aside);
        Log.Warning($"FileUtility: {store.PathOf(name)} is damaged and was set aside as {aside}");
    }

    string? Decode(string content)
    {
        try
        {
            // The inner Base64 is a second check: a wrong decryption that happens to have valid
            // padding will usually still fail there. Null stands for both empty and damaged, so
            // callers compare the content with "" to tell them apart.
            return this.GetUtility<IEncryptionUtility>().AESDecrypt(content) is { } inner ? FromBase64(inner) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static string ToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    static string FromBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
