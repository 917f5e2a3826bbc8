namespace Project.IdSystem;

/// <summary>Makes a scenelet known to the save, and remembers whether there is anything to save about it.</summary>
public sealed class EntityObject : Component
{
    public bool blockSavingInThisEntity;

    private IIdentifiable? identifiable;
    private bool addedToList;

    /// <summary>Whether it differs from what its scene made.</summary>
    public bool Modified { get; private set; }

    public string Id => Identifiable.Id;

    public bool IsRuntimeOnlyEntity => Identifiable is RuntimeEntityId;

    private IIdentifiable Identifiable =>
        identifiable ??= Scenelet.Get<IIdentifiable>() ?? Scenelet.Add(new RuntimeEntityId());

    public void SetModified() => Modified = !blockSavingInThisEntity;

    public void ResetModified() => Modified = false;

    /// <summary>Gives something that a load has just made the id that it was saved under.</summary>
    public void SetId(string newId)
    {
        (Identifiable as RuntimeEntityId)?.Setup(newId);
        AddToList();
    }

    protected override void OnCreate()
    {
        bool awaitsSavedId = IsRuntimeOnlyEntity && SaveManager.Instance.IsSaveDataLoading;
        if (!awaitsSavedId)
        {
            AddToList();
        }
    }

    // What a listener made during a load is new: no saved id comes for it, and its keys must be saved all the same.
    protected override void OnFirstFrame() => AddToList();

    protected override void OnDestroy() => InstancedEntitiesManager.Instance.RemoveEntity(this);

    private void AddToList()
    {
        if (!addedToList)
        {
            InstancedEntitiesManager.Instance.AddEntity(this);
            addedToList = true;
        }
    }
}
