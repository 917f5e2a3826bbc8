namespace Project.Localization;

/// <summary>A language as the languages window lists it.</summary>
public readonly record struct LanguageDisplayData(string DisplayName, string Code, bool Enabled = true);
