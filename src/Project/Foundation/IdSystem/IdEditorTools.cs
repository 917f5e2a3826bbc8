using System.IO;

namespace Project.IdSystem;

/// <summary>Where a tool that exports the authored ids keeps them.</summary>
public static class IdEditorTools
{
    public const string ENTITIES_ASSET_NAME = "Entities.asset";

    public static string DataFolder => Path.Combine("Assets", "Project", "Data");

    public static string IdsFolder => Path.Combine(DataFolder, "Ids");

    public static string SceneUniqueObjectsFolder => Path.Combine(IdsFolder, "SceneUniqueObjects");
}
