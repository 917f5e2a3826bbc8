namespace Harness;

public sealed partial class GameRun
{
    /// <summary>Gives the window a new size, in pixels.</summary>
    public void Resize(int width, int height) => Engine.Display.Size = new Vector2(width, height);

    /// <summary>Draws what the window would show now.</summary>
    public Picture TakePicture() => new(Engine);
}
