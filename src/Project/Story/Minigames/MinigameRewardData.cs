namespace Project.Minigames;

/// <summary>A prize: the key that records it, the least score that earns it and the sequence that hands it over.</summary>
public readonly record struct MinigameRewardData(string id, int score, Sequencer OnScoreCompletedSequencer);
