/*
 * Writes debug lines for a projectile at almost no cost while its debug flag is off. The compiler
 * turns an interpolated string passed to Trace into a TraceLine built from the calling projectile,
 * and Trace logs the finished text.
 */
using System.Runtime.CompilerServices;

namespace Gunwerk.kvexShooter;

public abstract partial class kvexProjectileBase
{
    /// <summary>Logs a line under the projectile's name while <see cref="debugTrigger"/> is set. Otherwise it is not even built.</summary>
    protected void Trace([InterpolatedStringHandlerArgument("")] ref TraceLine line)
    {
        if (debugTrigger)
        {
            Log.Info($"[{Name}] {line.Finish()}");
        }
    }

    [InterpolatedStringHandler]
    protected ref struct TraceLine
    {
        private DefaultInterpolatedStringHandler _text;

        public TraceLine(int literalLength, int formattedCount, kvexProjectileBase projectile, out bool isWanted)
        {
            // When this is false the caller skips every append, so expressions inside the string
            // are not evaluated either. Never put needed work there.
            isWanted = projectile.debugTrigger;
            _text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        public string Finish() => _text.ToStringAndClear();
    }
}
