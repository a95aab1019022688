namespace Ostrel.Screens;

/// <summary>What the avatar widget and the profile screens show alike.</summary>
internal static class PlayerLooks
{
    public static Sprite? Avatar(string number) =>
        ResourceLoader.LoadAtlasSprite(AssetPaths.DefaultPackage, "TeammateHeadAtlas", $"TeammateHead_{number}");

    /// <summary>The experience that the next level takes; null at the top level.</summary>
    public static int? NeedExp(PlayerInfoModel player) =>
        OstrelSheets.Tables.TbPlayerLevel.DataList.ElementAtOrDefault(player.Level.Value)?.NeedExp;

    /// <summary>How full the experience bar is. At the top level it is full.</summary>
    public static float ExpShare(PlayerInfoModel player) => NeedExp(player) is > 0 and int need ? (float)player.Exp.Value / need : 1;
}
