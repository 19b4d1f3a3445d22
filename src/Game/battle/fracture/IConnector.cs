namespace Construction.Fracture2D;

/// <summary>A way of joining two elements.</summary>
public interface IConnector
{
    void Attached(Body? male, Body? female);

    void Detach();
}
