/*
 * Holds one entity's state keys under its id; SaveRestorer skips records not marked modified.
 */
namespace Project.SavingSystem;

public sealed class EntityStatesSaveData
{
    public string id = "";
    public string[] stateKeys = [];
    public bool modified;
}
