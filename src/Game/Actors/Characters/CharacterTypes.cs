namespace Brackenvole.Actors.Characters;

/// <summary>The side a character fights on.</summary>
enum NBCharacterType { None, Hero, Enemy }

/// <summary>A facing, clockwise from up.</summary>
enum CharacterDirection { None, Up, Right, Down, Left }

/// <summary>What a character is doing, as its behaviour rules see it.</summary>
enum NBACTType { Stand, Walk, Hurt, Attack }

/// <summary>A place and a facing: where a chain member turned, and which way.</summary>
readonly record struct PosDirection(float x, float y, CharacterDirection dir);
