namespace Gunwerk;

/// <summary>An event that carries one damage record.</summary>
public delegate void OnReceiveDamage(kvexDamage damage);
