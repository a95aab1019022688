namespace Gunwerk;

/// <summary>A receiver's answer to one hit.</summary>
public class kvexDamageResult(float healthValue, bool isDeath, bool isActive)
{
    /// <summary>Health after the hit.</summary>
    public float healthValue = healthValue;

    /// <summary>The receiver is dead after the hit.</summary>
    public bool isDeath = isDeath;

    /// <summary>The receiver was alive when the hit arrived.</summary>
    public bool isActive = isActive;

    public kvexDamageResult() : this(15f, false, true)
    {
    }

    /// <summary>This very hit killed the receiver.</summary>
    public bool IsKill => isActive && isDeath;
}
