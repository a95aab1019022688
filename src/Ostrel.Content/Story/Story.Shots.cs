/*
 * Draws the five shots of the story film and the marching files, vehicles, eyes and gunfire they
 * are built from. A shot first makes its camera with Zoomed, in some shots also Shaken or with a
 * scrolling distance, and then draws through that frame, so its whole scene moves together. Order
 * of calls is depth: a later draw covers an earlier one, and figures further down the picture are
 * mostly larger and drawn later. Nothing is remembered between frames; movement, flicker and
 * recoil are worked out afresh from the time given.
 */
using static Ostrel.Content.Paints;
using static Ostrel.Content.Stagecraft;

namespace Ostrel.Content;

// Each shot paints itself from back to front, at a time counted from its own beginning.
internal static partial class Story
{
    /// <summary>
    /// Both count in seconds of TheStand's own time. The gun sounds in Clip are placed with the
    /// same two numbers, so changing them here moves flash, recoil and sound together. The shot
    /// begins at 18.5, so the first round falls at 21.1 seconds of the film.
    /// </summary>
    private const float FirstShotAt = 2.6f;
    private const float SecondsPerShot = 0.2f;

    private static readonly Color Moonlit = Rgb(0xb4c0ec);
    private static readonly Color Gloom = Rgb(0x4a5080);
    private static readonly Vector3 Moon = new(1300, 220, 300);
    private static readonly Vector2[] CityFires = [new(170, 420), new(470, 470), new(1330, 500), new(1560, 440), new(1790, 410)];
    private static readonly Sprite Flash = Pen.Picture("Flash", 70, 70, pen => pen.Burst(Hue.Fire), sharpness: 2);

    private static void TheFall(VideoFrame screen, float time)
    {
        // The camera pulls back from 1.26 towards 1. The ramp lasts 6.5 seconds but the shot only
        // 6, so the move is still easing, at about 1.004, when the picture cuts.
        VideoFrame frame = screen.Zoomed(1.26f - 0.26f * Ramp(time, 0, 6.5f), 960, 420);
        Country.Dusk.DrawDistance(frame, new Vector3(960, 470 + time * 8, 440), time);
        foreach (Vector2 fire in CityFires)
        {
            // A puff lives for one unit of the time that Smoke gets, so the factor 0.12 stretches
            // its life to about 8.3 seconds and makes the fires look large and far away.
            frame.Smoke(fire.X, fire.Y, new Vector2(-220, -460), 330, Sky.Dusk.Near.Darker(0.4f), time * 0.12f + fire.X);
            // Strength swings between 0.58 and 0.82. Adding the fire's x to the angle keeps the
            // five glows from pulsing in step.
            frame.Shine(fire.X, fire.Y + 30, 300, Hue.Fire.Main.WithAlpha(0.7f + 0.12f * MathF.Sin(time * 9 + fire.X)));
        }

        Country.Dusk.DrawRoad(frame);
        March(frame, time, lead: 480, y: 700, count: 12, scale: 0.5f, Sky.Dusk.Near.Lighter(0.12f));
        Cast.Wreck.Draw(frame, 400, 800, tint: Rgb(0xe8c0c0));
        frame.Blaze(300, 715, 130, time);
        March(frame, time, lead: 1250, y: 850, count: 5, scale: 0.95f, Rgb(0xf0d0c8));
        frame.Motes(Hue.Fire.Main, time);
    }

    private static void TheConvoy(VideoFrame screen, float time)
    {
        VideoFrame frame = screen.Zoomed(1.04f, 960, 540).Shaken(time, 1.2f);
        // Negative because the ground slides to the right while the vehicles head left. Distance,
        // road and sign all take this one value, so they stay in step.
        float travelled = -time * 900;
        Country.Dusk.DrawDistance(frame, new Vector3(1300, 545, 440), time, travelled);
        Country.Dusk.DrawRoad(frame, travelled);
        // Minus a negative distance gives a move to the right: x is -1500 + 720 * time, so the
        // sign's anchor passes 0 after about 2.1 seconds and stands at 1740 when the shot ends at
        // 4.5.
        Cast.ExitSign.Draw(frame, -1500 - travelled * 0.8f, 650, tint: Rgb(0xf0d0d0));
        Drive(frame, Cast.Bus, 1660 - time * 50, 720, length: 350, time + 1);
        Drive(frame, Cast.Lorry, 860 - time * 60, 850, length: 350, time);
    }

    private static void TheWayHome(VideoFrame screen, float time)
    {
        VideoFrame frame = screen.Zoomed(1.16f - 0.16f * Ramp(time, 1, 5), 700, 640);
        // Arthur stays at x 700 below; his walk shows only because the road and the wreck pass him
        // to the right at 190 units a second.
        float travelled = -time * 190;
        Country.Night.DrawDistance(frame, Moon, time, travelled);
        Country.Night.DrawRoad(frame, travelled);
        Cast.Wreck.Draw(frame, 20 - travelled, 715, 0.8f, tint: Gloom.Lighter(0.2f));
        for (int i = 0; i < 9; i++)
        {
            // The pairs light up one after another, 0.28 seconds apart and 83 units further right.
            // Pair 0 fades in from 1.4 to 1.7 seconds, and pair 8 from 3.64 to 3.94, about a
            // second before the shot ends.
            Eyes(frame.Faded(Ramp(time, 1.4f + i * 0.28f, 1.7f + i * 0.28f)), 1130 + i * 83, 560 + 44 * Scatter(i + 3));
        }

        March(frame.Faded(Ramp(time, 2.6f, 4)), time, lead: 1700, y: 790, count: 4, scale: 0.85f, Gloom.Darker(0.3f));
        frame.Shine(700, 690, 900, Rgb(0xffd890).WithAlpha(0.22f));
        Cast.ArthurWalking.Draw(frame, 700, 860, strides: time * 1.1f, tint: Moonlit.Lighter(0.5f));
        frame.Motes(Hue.Acid.Main, time * 0.4f);
    }

    private static void TheHorde(VideoFrame screen, float time)
    {
        float rise = Ramp(time, 0, 0.9f);
        // The shake grows with the rise to its full 10 units at 0.9 seconds, then dies away by 2
        // seconds. The second ramp is still 0 during the first, so the two never work against each
        // other.
        VideoFrame frame = screen.Zoomed(1.06f + time * 0.04f, 1100, 420).Shaken(time, 10 * rise * (1 - Ramp(time, 0.9f, 2)));
        Country.Night.DrawDistance(frame, new Vector3(1230, 300, 760), time);
        Country.Night.DrawRoad(frame);
        frame.Shine(1230, 520, 1900, Hue.Danger.Deep.WithAlpha(0.85f * rise));
        March(frame, time, lead: 760, y: 730, count: 11, scale: 0.66f, Gloom);
        // He starts as a plain ink shape at 0.86 of his size and gains his colours as he grows.
        // Drawn between two March calls, he stands in the middle of the horde.
        Cast.Tollkeeper.Draw(frame, 1260, 880, 0.86f + 0.14f * rise, tint: Color.Lerp(Theme.Ink, Color.White, rise));
        March(frame, time, lead: 1020, y: 990, count: 5, scale: 1.15f, Moonlit);
        Cast.ArthurClose.Draw(frame, 330 - 160 * (1 - rise), 1180);
    }

    private static void TheStand(VideoFrame screen, float time)
    {
        // Share of the interval since the last round, from 0 up to 1. Before the first round it is
        // 1, which switches off shake, recoil and flash at once and keeps a negative remainder
        // out. At 2.65 seconds it is 0.25, so the shake is 2.25 and the recoil 6 units.
        float sinceShot = time < FirstShotAt ? 1 : (time - FirstShotAt) % SecondsPerShot / SecondsPerShot;
        VideoFrame frame = screen.Zoomed(1.02f + 0.1f * Ramp(time, 0, 5), 700, 700).Shaken(time, 3 * (1 - sinceShot));
        Country.Night.DrawDistance(frame, Moon, time);
        Country.Night.DrawRoad(frame);
        Cast.Shelter.Draw(frame, 330, 700, tint: Moonlit);
        frame.Shine(330, 590, 620, Rgb(0xffd890).WithAlpha(0.4f));
        Cast.Tollkeeper.Draw(frame, 1780 - time * 26, 730 + 5 * MathF.Sin(time * 5), 0.62f, tint: Gloom.Lighter(0.25f));
        March(frame, time, lead: 1400, y: 735, count: 7, scale: 0.68f, Gloom.Lighter(0.2f));
        Cast.Barricade.Draw(frame, 850, 850, tint: Moonlit.Lighter(0.5f));
        Cast.ArthurAiming.Draw(frame, 560 - 8 * (1 - sinceShot), 850);
        March(frame, time, lead: 1620, y: 880, count: 4, scale: 1.05f, Moonlit);
        Cast.Drum.Draw(frame, 210, 900);
        frame.Blaze(210, 780, 120, time);
        if (sinceShot < 1)
        {
            // The muzzle is a fixed point of the scene beside ArthurAiming, so moving him means
            // moving this point too.
            Fire(frame.Moved(790, 662), sinceShot);
        }

        frame.Motes(Hue.Fire.Main, time);
    }

    /// <summary>A file of the dead that shuffles to the left.</summary>
    private static void March(VideoFrame frame, float time, float lead, float y, int count, float scale, Color tint)
    {
        // Counts down so that the leader, furthest left, is drawn last and overlaps those behind
        // him.
        for (int i = count - 1; i >= 0; i--)
        {
            // Spacing, scatter and speed all grow with scale, so nearer files also move faster: 31
            // units a second at 0.5, about 65 at 1.05. The scatter stays under 70 of the 240
            // between walkers, so their order holds.
            float x = lead + (i * 240 + 70 * Scatter(i + count) - time * 62) * scale;
            // The file's length sets which figure comes first, so files of 7 and 4 begin at places
            // 2 and 4, before wrapping round the list.
            Cutout walker = Cast.Horde[(i * 3 + count % 5) % Cast.Horde.Count];
            walker.Draw(frame, x, y + 40 * scale * (Scatter(i + 20) - 0.5f), scale, time * 0.8f + Scatter(i + 40), tint);
        }
    }

    private static void Drive(VideoFrame frame, Cutout vehicle, float x, float y, float length, float time)
    {
        // The vehicle faces left, so its smoke trails right and its light falls ahead. Length is a
        // reach to each side of x, not the whole vehicle: with 350 the light is centred 520 units
        // left of x.
        frame.Smoke(x + length * 0.8f, y - 20, new Vector2(520, -70), 280, Rgb(0xe8b098).WithAlpha(0.55f), time * 1.3f);
        frame.Centred(Skin.Glow, x - length - 170, y - 70, 760, 190, Rgb(0xffe9a8).WithAlpha(0.6f), additive: true);
        vehicle.Draw(frame, x, y + 2.5f * MathF.Sin(time * 19), tint: Rgb(0xffe8e0));
    }

    private static void Eyes(VideoFrame frame, float x, float y)
    {
        frame.Shine(x, y, 90, Hue.Danger.Main.WithAlpha(0.5f));
        frame.Moved(x - 11, y).Turned(20).Centred(Skin.Disc, 0, 0, 15, 9, Theme.Gold);
        frame.Moved(x + 11, y).Turned(-20).Centred(Skin.Disc, 0, 0, 15, 9, Theme.Gold);
    }

    /// <summary>One round from a muzzle at the origin, some part of the way to the next.</summary>
    private static void Fire(VideoFrame muzzle, float part)
    {
        muzzle.Shine(0, 0, 700, Hue.Fire.Main.WithAlpha(0.45f * (1 - part)));
        // The factor runs from 2 to -2. It passes 1 at a quarter of the interval and 0 at half, so
        // the burst holds briefly and is spent 0.1 seconds after the round, while the glow above
        // lasts the full 0.2.
        muzzle.Faded(2 - part * 4).Centred(Flash, 40, 0, 150, 110);
        muzzle.Centred(Skin.Band, 140 + part * 480, 0, 260, 12, Hue.Steel.Hot, additive: true);
    }
}
