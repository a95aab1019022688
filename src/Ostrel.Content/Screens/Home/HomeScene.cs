/*
 * Builds the camp scene and wires its cameras, music and hero preview. The HomeRoleLoader on the
 * preview anchor gets the arrival effect as ChangeFb, and HeroTurntable finds that loader in the
 * scene by its type.
 */
namespace Ostrel.Content;

/// <summary>The camp behind the home screen, wired to its tabs.</summary>
internal static class HomeScene
{
    public static Node[] Build()
    {
        var camp = Scenery.Camp();
        camp.Root.With(
            new HomeCameraGroup { Volume = camp.Volume, CameraGroups = [.. camp.Views] },
            new FeedbackPlayer(Sfx.Music("music_home")) { PlayOnEnable = true });

        // Clears only the depth, so the camp's picture stays and the UI layer is drawn over it.
        var overlay = new Camera { Role = CameraRole.Overlay, Clear = CameraClear.DepthOnly, CullingMask = LayerMask.Of(Layers.UI) };
        camp.Camera.Node.Joint("WorldOverlayCamera").With(overlay, new WorldOverlayCameraSynchronizeMainCamera());
        camp.Camera.Stack.Add(overlay);

        var anchor = camp.PreviewAnchor;
        var ring = Bits.ShockRing(Theme.Gold, radius: 1.5f, seconds: 0.5f);
        anchor.Joint("Ring", (0, 0.05, 0)).Add(ring);
        var arrival = anchor.Add(new FeedbackPlayer(ScaleFeedback.Appear(anchor), new ParticleFeedback(ring)));
        anchor.Add(new HomeRoleLoader { ChangeFb = arrival });
        return [camp.Root];
    }
}
