namespace Ostrel.Content;

/// <summary>Dresses whatever belongs to one hero in that hero's colour.</summary>
internal static class Livery
{
    public static Color ColorOf(HeroMould hero)
    {
        Hue hue = Hue.OfHero(hero.Id);
        return Color.Lerp(hue.Main, hue.Deep, 0.3f);
    }

    /// <summary>A card's face says whose it is, and its rim what style it is. The first style, plain, has no colour of its own.</summary>
    public static void Dress(IReadOnlyList<Node> cardFrames, HeroMould hero)
    {
        Color face = ColorOf(hero);
        foreach (var (style, frame) in cardFrames.Index())
        {
            frame.GetComponent<Image>()!.Sprite = Skin.CardOf(face, style == 0 ? face.Darker(0.2f) : Theme.CardStyles[style]);
        }
    }
}
