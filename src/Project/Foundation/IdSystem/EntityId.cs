using System.Text;

namespace Project.IdSystem;

/// <summary>A GUID that stands for one thing in the save file. Given none, it makes one up.</summary>
public class EntityId : DataAsset
{
    public string id = "";

    public string Id => id.Length > 0 ? id : id = Guid.NewGuid().ToString();

    /// <summary>An id that is the same in every run and every version, for as long as the name is.</summary>
    public static EntityId Named(string name) => new() { Name = name, id = GuidOf(name) };

    /// <summary>The name's 128-bit FNV-1a hash. Saves depend on it, so it must never change.</summary>
    public static string GuidOf(string name)
    {
        var prime = new UInt128(0x0000000001000000, 0x000000000000013B);
        var hash = new UInt128(0x6C62272E07BB0142, 0x62B821756295C58D);
        foreach (byte part in Encoding.UTF8.GetBytes(name))
        {
            hash = (hash ^ part) * prime;
        }

        return Guid.ParseExact($"{hash:x32}", "N").ToString();
    }

    public void OverrideId(string newId) => id = newId;
}
