namespace Kestrel.BriskActionGraph;

/// <summary>A saved flag.</summary>
public class BooleanDataModel : SingleVariableDataModel<bool>;

/// <summary>A saved number.</summary>
public class FloatDataModel : SingleVariableDataModel<float>;

/// <summary>A saved whole number.</summary>
public class IntegerDataModel : SingleVariableDataModel<int>;

/// <summary>A saved text.</summary>
public class StringDataModel : SingleVariableDataModel<string>;
