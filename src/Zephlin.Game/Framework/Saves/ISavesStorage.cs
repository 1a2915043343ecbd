namespace Zephlin.Scripts.Framework.Saves;

/// <summary>JSON documents in the local user's key space.</summary>
public interface ISavesStorage
{
    /// <summary>Writes the document to disk before it returns.</summary>
    void Save<T>(string key, T value);

    /// <summary>Fails with the JSON reader's error when the stored text is not a <typeparamref name="T"/>.</summary>
    T? Load<T>(string key, T? defaultValue = default);

    /// <summary>The document as it is stored; empty when there is none.</summary>
    string LoadText(string key);

    /// <summary>Copies the stored text under a side key that nothing overwrites, and returns that key.</summary>
    string SetAside(string key);
}
