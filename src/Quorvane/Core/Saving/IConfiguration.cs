namespace Quorvane.Data;

public readonly record struct ConfigurationProperty(string PropertyName, string PropertyValue);

/// <summary>Something that can state its setting as a name and a value.</summary>
public interface IConfiguration
{
    ConfigurationProperty GetConfigurationProperty();
}
