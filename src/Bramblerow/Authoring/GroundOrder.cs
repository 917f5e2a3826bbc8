namespace Bramblerow;

/// <summary>What lies on what, within the ground's sorting layer.</summary>
public static class GroundOrder
{
    public const int Backdrop = -10;
    public const int Water = -5;

    /// <summary>Decks, rugs, furrows: anything that is walked on.</summary>
    public const int Floor = 0;

    public const int Shadow = 5;
    public const int Marking = 10;
}
