namespace DongHanh.Content.Catalogue;

/// <summary>The three attributes that a pet trains and that equipment asks for.</summary>
public readonly record struct Training(int Strength = 0, int Toughness = 0, int Wisdom = 0);
