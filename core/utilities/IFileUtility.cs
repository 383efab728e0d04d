namespace Plinkaroo.Core;

/// <summary>Whole text files in the private data folder. No operation throws.</summary>
public interface IFileUtility : IUtility
{
    bool HasFile(string fileName);

    /// <summary>Stores the text encrypted, and says whether it did. A write that fails or is cut short leaves the stored text as it was.</summary>
    bool SaveFile(string fileName, string saveData);

    /// <summary>
    /// Sets aside the stored text that <see cref="GetFile"/> reads, which decoded but makes no sense, so that it never becomes the copy
    /// before the next; <see cref="GetFile"/> then reads the one before it. False if there was none or it could not be moved.
    /// </summary>
    bool SetAside(string fileName);

    /// <summary>The file's full name, to tell the player.</summary>
    string PathOf(string fileName);

    /// <summary>The stored text; the one saved before it when the file is damaged; otherwise the empty text.</summary>
    string GetFile(string fileName);

    /// <summary>Stores a record as Base64 of its JSON, unencrypted, and gives that text, or null when the write fails.</summary>
    string? SaveFileWithJson<T>(string fileName, T data);

    T? LoadFileWithFileName<T>(string fileName);
    T? LoadFileWithString<T>(string encryptData);
}
