namespace Pelixo;

/// <summary>Why an ad did not load or show.</summary>
public sealed class PelError
{
    public string? code;
    public string? message;

    public string? Code { get => code; set => code = value; }
    public string? Message { get => message; set => message = value; }
}
