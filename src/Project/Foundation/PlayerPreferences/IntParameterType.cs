namespace Project.PlayerPreferences;

/// <summary>The settings of this type. There are none yet, so a parameter goes by its number.</summary>
public enum IntParameterType;
