namespace com.framework.core;

/// <summary>A record that writes itself to a data file.</summary>
public interface IWriter
{
    void Write(BinaryWriter writer);
}
