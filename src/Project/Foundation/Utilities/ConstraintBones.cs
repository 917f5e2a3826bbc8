/*
 * RegisterBones walks the base skeleton, lists its bones, and pairs each with the target bone of
 * the same name. After every frame the listed pairs are read and the base pose is written onto the
 * target. Nothing here calls RegisterBones, and it appends to the list, so ClearBones has to come
 * before a second registration.
 */
namespace Project;

/// <summary>Keeps one skeleton in the pose of another, bone by bone of the same name.</summary>
public sealed class ConstraintBones : Component
{
    public Transform? baseParentTransform;
    public Transform? targetParentTransform;
    public List<BoneComparable> registeredBones = [];

    public void RegisterBones()
    {
        if (baseParentTransform is null)
        {
            return;
        }

        registeredBones.AddRange(BonesOf(baseParentTransform.Scenelet)
            .Select(bone => new BoneComparable { boneName = bone.Name, baseBoneTransform = bone.Transform }));
        // The base bones stay listed without a partner, and UpdateBones passes over them.
        if (targetParentTransform is null)
        {
            return;
        }

        foreach (Scenelet target in BonesOf(targetParentTransform.Scenelet))
        {
            // If several targets share a name, the last one walked wins.
            foreach (BoneComparable bone in registeredBones.Where(bone => bone.boneName == target.Name))
            {
                bone.targetBoneTransform = target.Transform;
            }
        }
    }

    public void ClearBones() => registeredBones.Clear();

    protected override void OnAfterFrame() => UpdateBones();

    /// <summary>
    /// Parents come before their children. An inactive child drops out with its whole branch, but
    /// the root is not checked.
    /// </summary>
    private static IEnumerable<Scenelet> BonesOf(Scenelet root) =>
        root.Children.Where(child => child.IsActive).SelectMany(BonesOf).Prepend(root);

    private void UpdateBones()
    {
        foreach (BoneComparable bone in registeredBones)
        {
            if (bone.targetBoneTransform is { } target)
            {
                // Position and rotation are not the local ones, so a parent has to be written
                // before its children, which the list order provides.
                target.Position = bone.baseBoneTransform.Position;
                target.Rotation = bone.baseBoneTransform.Rotation;
                target.LocalScale = bone.baseBoneTransform.LocalScale;
            }
        }
    }

    public sealed class BoneComparable
    {
        public required string boneName;
        public required Transform baseBoneTransform;
        public Transform? targetBoneTransform;
    }
}
