/*
 * Runs the camera image through a material on its way to the screen. One pass is built on creation
 * with the material that the settings hold then; it joins when the component is enabled and leaves
 * when it is disabled.
 */
namespace Project;

/// <summary>Has the picture of the world drawn through a material, as for the shimmer of a heatwave.</summary>
public sealed class BlitRenderPassFeature : Component
{
    public required RenderFeatureSettings settings;

    private CustomRenderPass? m_ScriptablePass;

    protected override void OnCreate() => m_ScriptablePass = new CustomRenderPass(settings.material);

    protected override void OnEnable() => m_ScriptablePass?.Join();

    protected override void OnDisable() => m_ScriptablePass?.Leave();

    public sealed record RenderFeatureSettings(Material material);

    private sealed class CustomRenderPass(Material material) : ScreenPass
    {
        private const string source = ScreenImages.CameraImage;
        private const string tempRenderTargetHandler = "_TemporaryColorTexture";

        /// <summary>
        /// Read from the material at each query, so changing its amount turns the effect on or off
        /// without touching the component.
        /// </summary>
        public override bool IsNeeded => material.GetFloat(Material.Amount) > 0;

        public override void Run(ScreenImages images)
        {
            // The result goes to a temporary image and is then copied back plainly, so neither
            // copy reads the image it is writing and the material is applied once.
            images.Copy(source, tempRenderTargetHandler, through: material);
            images.Copy(tempRenderTargetHandler, source);
        }
    }
}
