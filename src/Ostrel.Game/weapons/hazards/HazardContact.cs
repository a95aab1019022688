namespace Gunwerk;

/// <summary>What explosives, traps, gears and beams share about the things they touch.</summary>
internal static class HazardContact
{
    /// <summary>
    /// Whether a listed target is gone although no exit was raised. That is how a monster leaves when it dies, and its pool may have
    /// put it somewhere else on the field since.
    /// </summary>
    public static bool HasLeft(Collider? volume, Collider target) =>
        target == null || !target.IsActiveAndEnabled || (volume != null && !volume.Bounds.Intersects(target.Bounds));

    /// <summary>A fresh record of a hazard's hit, made from its template record if it has one.</summary>
    public static kvexDamage NewRecord(
        kvexBehaviour hazard, kvexDamageMode mode, long id, Collider target, kvexDamage? template, Node? sender)
    {
        var origin = hazard.Node.Position;
        var record = template is null ? new kvexDamage() : new kvexDamage(template);
        record.damageRate = 1f;
        record.damageMode = mode;
        record.damageObjectId = id;
        record.sender = sender.OrNull() ?? hazard.Node;
        record.receiver = target.Node;
        record.hitPosition = target.ClosestPointOnBounds(origin);
        record.hitDir = kvexUtilHandler.GetDirectionIgnoreYAxis(origin, target.Node.Position);
        record.passthroughObejct = hazard.passthroughObejct;
        return record;
    }
}
