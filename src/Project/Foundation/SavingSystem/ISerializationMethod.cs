namespace Project.SavingSystem;

/// <summary>A way of keeping a save in a file.</summary>
public interface ISerializationMethod
{
    /// <summary>Returns false, with the earlier save untouched, if the file could not be written.</summary>
    bool Save(SaveData saveData, string path);

    bool SaveFileExists(string path);

    /// <summary>Returns a new game if there is no file, and null if the file is not a save.</summary>
    SaveData? Load(string path);
}
