namespace Bramblerow;

/// <summary>A tree that lets something fall when it is shaken by a tap on its boughs.</summary>
public static class Windfall
{
    /// <param name="fall">Where it lands, from the foot of the tree, on the side towards the middle of the room.</param>
    /// <param name="madeInto">What the fallen thing may have become. While one of these is about, nothing falls.</param>
    public static void Drops(Stickable tree, Peelable fruit, Vector2 fall, params Peelable[] madeInto)
    {
        Scenelet world = tree.worldObject;
        ShakeObject shaking = world.Add(new ShakeObject { target = world.Find(tree.Definition.Name).OrMissing() });
        shaking.events.OnEndLoop.Add(shaking.StopAnimation);

        SimpleStickerSpawner spawner = tree.Scenelet.Spawner(fruit, fall);
        world.Handle("boughs", (0, 2), () =>
        {
            Audios.Play(Audios.TreeShaking);
            shaking.StartAnimation();
            if (madeInto.Prepend(fruit).Any(IsAbout))
            {
                return;
            }

            // Towards the middle of the room, where the hand is sure to reach.
            float inward = tree.Transform.LocalPosition.X > 0 ? 1 : -1;
            spawner.Transform.LocalPosition = fall with { X = MathF.Abs(fall.X) * -inward };
            spawner.SpawnSticker();
        });
    }

    private static bool IsAbout(Peelable kind) => InstancedStickersManager.Instance.DoesStickerHasAnyInstance(kind);
}
