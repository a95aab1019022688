/*
 * Keeps values of any type in one dictionary by text key and checks the type when they are read.
 * Get rests on TryGet, so it gives the default both for a missing entry and for one of another
 * type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Framework.Ostrel.Data.Runtime;

/// <summary>Values that one screen leaves for another. Never stored: every launch starts empty.</summary>
public static class CacheManager
{
    private static readonly AppStatic<Dictionary<string, object?>> _cacheDict = new(() => []);

    public static void Set<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("CacheManager.Set: key 不能空");
            return;
        }

        _cacheDict.Value[key] = value;
    }

    public static bool TryGet<T>(string? key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        // A stored null reads as missing, though ContainsKey still reports its key.
        if (string.IsNullOrEmpty(key) || _cacheDict.Value.GetValueOrDefault(key) is not { } stored)
        {
            return false;
        }

        // The type is tested, not converted: an int 5 asked for as a long fails, and the entry
        // stays.
        if (stored is not T typed)
        {
            Log.Warning($"CacheManager.TryGet：类型转换失败，缓存项类型是 {stored.GetType().FullName},请求类型是{typeof(T).FullName}");
            return false;
        }

        value = typed;
        return true;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Get<T>(string? key, T? defaultValue = default) => TryGet(key, out T? value) ? value! : defaultValue;

    /// <summary>
    /// True only if an entry was actually removed.
    /// </summary>
    public static bool Remove(string? key) => !string.IsNullOrEmpty(key) && _cacheDict.Value.Remove(key);

    public static void Clear() => _cacheDict.Value.Clear();

    public static bool ContainsKey(string key) => _cacheDict.Value.ContainsKey(key);
}
