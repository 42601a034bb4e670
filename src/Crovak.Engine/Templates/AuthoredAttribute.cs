namespace Crovak.Engine.Templates;

/// <summary>Marks a property or private field that content may set and a copy takes over. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
