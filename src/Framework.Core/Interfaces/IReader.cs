namespace com.framework.core;

/// <summary>A record that fills itself from a data file.</summary>
public interface IReader
{
    void Read(BinaryReader reader);
}
