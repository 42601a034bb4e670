namespace Crovak.Engine.Templates;

/// <summary>Marks a member that content may set and a copy takes over. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
