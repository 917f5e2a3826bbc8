namespace Project.SequenceActions;

/// <summary>One step of a <see cref="Sequence"/>. It keeps nothing from one run to the next.</summary>
public abstract class SequenceAction
{
    /// <summary>A label for whoever has to find this step in a list.</summary>
    public string editorName = "";

    public bool enabled = true;

    public virtual bool Enabled => enabled;

    public virtual void RefreshEditorName()
    {
    }

    /// <summary>Fills in empty fields from the scenelet that the sequence is about.</summary>
    public virtual void EasySetupWithScenelet(Scenelet? target)
    {
    }

    /// <summary>Performs the step; the next one begins when this routine ends.</summary>
    public abstract IEnumerator<Wait> ActionCoroutine();

    public void SetEditorName(string name) => editorName = name;
}
