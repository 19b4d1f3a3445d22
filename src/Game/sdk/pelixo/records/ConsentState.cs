namespace Pelixo;

/// <summary>What the player has said about sharing personal data.</summary>
public enum ConsentState { ConsentStateUnknow, ConsentStateSharePrivacy, ConsentStateNoSharePrivacy }
