namespace Project.PlayerPreferences;

/// <summary>One of the player's settings. They are kept apart from the save, and outlive a new game.</summary>
public abstract class PreferenceParameter : DataAsset
{
    /// <summary>Puts the stored value into effect.</summary>
    public virtual void Init()
    {
    }
}

/// <inheritdoc/>
public abstract class PreferenceParameter<T> : PreferenceParameter
{
    public string key = "";

    public string Key => key.Length > 0 ? key : key = "PlayerPreference_" + parameterName;

    public abstract T Default { get; }

    protected abstract string parameterName { get; }

    public override void Init() => ExecuteParameterBehaviour();

    public abstract T Get();

    public void Set(T value)
    {
        Store(value);
        ExecuteParameterBehaviour();
    }

    protected abstract void Store(T value);

    protected virtual void ExecuteParameterBehaviour()
    {
    }
}
