namespace Project.IdSystem;

/// <summary>Something that the save file can find again.</summary>
public interface IIdentifiable
{
    string Id { get; }
}
