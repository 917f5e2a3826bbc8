namespace Bramblerow;

/// <summary>Makes the sound of one note that is held for so long. It may ring on after that.</summary>
public delegate Wave Instrument(float hertz, float seconds);
