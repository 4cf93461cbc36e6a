namespace Boltwright.Gameplay;

/// <summary>Called when something is over.</summary>
public delegate void ActionCallback();

/// <summary>Called with the answer to a question: true for the first button.</summary>
public delegate void ChoiceCallback(bool isFirst);

/// <summary>Called with the position of the thing pressed.</summary>
public delegate void IndexCallback(int index);

/// <summary>Called with the fields of a reply from the game server.</summary>
public delegate void ReplyCallback(string[] fields);

/// <summary>Keeps what is allowed of a typed text.</summary>
public delegate string TextFilter(string text);
