/*
 * Builds four named views under the camp node, each with an eye for the camera and, in three of
 * them, posed heroes. Only the fireside view is left active. Switching a view on enables the
 * CameraSpot on its eye, which moves the shared camera there, so callers change views by switching
 * nodes on and off.
 */
namespace Ostrel.Content;

/// <summary>The four ways of looking at the camp, and the heroes who stand in each.</summary>
internal static class CampViews
{
    private const int Leader = 1001;
    private const double DaisHeight = 0.16;

    public static Node[] Build(Node camp, Camera camera)
    {
        var fireside = View("Camp", (0, 4.3, -15.5), (9.5, 0, 0));
        Stand(fireside, Leader, (-1.5, 0, -1.5), 168);
        Stand(fireside, 2001, (-3.1, 0, 0.9), 140);
        Stand(fireside, 2002, (1.3, 0, 2), 186);
        Stand(fireside, 2003, (-4.5, 0, -0.1), 150);
        Stand(fireside, 2004, (2.7, 0, -0.9), 218);

        var teammates = View("Teammates", (HomeCamp.RangeX + 0.4, 3.2, -10.7), (8.5, 0, 0)).Inactive();

        // The eye is 2.05 to the right of the hero, who therefore stands left of the middle of the
        // picture.
        var equipment = View("Equipment", (HomeCamp.WorkshopX + 2.05, 2.65, -9.4), (8.5, 0, 0)).Inactive();
        Stand(equipment, Leader, (HomeCamp.WorkshopX, DaisHeight, 0), 160);

        var profile = View("Profile", (-0.4, 2, -10.4), (5, 4, 0)).Inactive();
        Stand(profile, Leader, (-1.75, 0, -2.6), 160);

        // Child 0 is the eye because View adds it before Stand adds a hero; keep that order.
        // Setting the camera here makes the fireside the starting view, whatever building the
        // later views did to it.
        camera.Node.SetPositionAndRotation(fireside.GetChild(0).Position, fireside.GetChild(0).Rotation);
        return [fireside, teammates, equipment, profile];

        Node View(string name, Xyz position, Xyz turn)
        {
            var view = camp.Joint(name);
            view.Joint("Eye", position, turn).Add(new CameraSpot { Camera = camera });
            return view;
        }
    }

    public static Node PreviewAnchor(Node camp) => camp.Joint("PreviewAnchor", (HomeCamp.RangeX, DaisHeight, 0), (0, 166, 0));

    /// <summary>
    /// Headings near 180 turn heroes toward the eyes, which lie at negative z. The random speed
    /// keeps their idle movements from running in step.
    /// </summary>
    private static void Stand(Node view, int heroId, Xyz position, double heading) =>
        Figures.HeroShow(view.Joint($"Hero{heroId}", position, (0, heading, 0)), heroId).Speed = Rng.Cosmetic.Range(0.8f, 1.2f);

    /// <summary>Brings the camera to its node whenever that is switched on.</summary>
    private sealed class CameraSpot : Component
    {
        /// <summary>
        /// Must be set in the initializer, before the component is enabled, since OnEnable reads it
        /// unchecked.
        /// </summary>
        public Camera Camera = null!;

        protected override void OnEnable() => Camera.Node.SetPositionAndRotation(Node.Position, Node.Rotation);
    }
}
