namespace Quillmoor.Engine.Interface;

/// <summary>Judges a character that the player types into a text at an index. It gives the character to insert, or '\0' for none.</summary>
public delegate char CharacterValidator(string text, int index, char typed);
