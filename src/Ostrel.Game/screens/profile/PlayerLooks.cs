using System.Globalization;

namespace Ostrel.Screens;

/// <summary>What the avatar widget and the profile screens show alike.</summary>
internal static class PlayerLooks
{
    /// <summary>The avatar that a new player has.</summary>
    public const int DefaultAvatar = 1;

    public static Sprite? Avatar(string stored) =>
        ResourceLoader.LoadAtlasSprite(AssetPaths.DefaultPackage, "TeammateHeadAtlas", $"TeammateHead_{AvatarNumber(stored)}");

    /// <summary>The number of the stored avatar. A damaged or edited save may hold something else, which shows the default.</summary>
    public static int AvatarNumber(string stored)
    {
        if (int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Warning($"The stored avatar \"{stored}\" is not a number; the default one is shown.");
        return DefaultAvatar;
    }

    /// <summary>The experience that the next level takes; null at the top level.</summary>
    public static int? NeedExp(PlayerInfoModel player) =>
        OstrelSheets.Tables.TbPlayerLevel.DataList.ElementAtOrDefault(player.Level.Value)?.NeedExp;

    /// <summary>How full the experience bar is. At the top level it is full.</summary>
    public static float ExpShare(PlayerInfoModel player) => NeedExp(player) is > 0 and int need ? (float)player.Exp.Value / need : 1;
}
