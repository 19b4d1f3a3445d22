namespace BehaviorTree;

/// <summary>What a node answers to a tick.</summary>
public enum ResultType
{
    Fail = 0,
    Success = 1,
    Running = 2,
}

/// <summary>Whether a node has been entered and not yet left.</summary>
public enum NODE_STATUS
{
    READY = 0,
    RUNNING = 1,
}

/// <summary>The families of nodes. The numbers are stored in tree files.</summary>
public enum NODE_TYPE
{
    SELECT = 0,
    SEQUENCE = 1,
    RANDOM = 2,
    RANDOM_SEQUEUECE = 3,
    RANDOM_PRIORITY = 4,
    PARALLEL = 5,
    PARALLEL_SELECT = 6,
    PARALLEL_ALL = 7,
    IF_JUDEG_PARALLEL = 8,
    IF_JUDEG_SEQUENCE = 9,
    DECORATOR_INVERTER = 100,
    DECORATOR_REPEAT = 101,
    DECORATOR_RETURN_FAIL = 102,
    DECORATOR_RETURN_SUCCESS = 103,
    DECORATOR_UNTIL_FAIL = 104,
    DECORATOR_UNTIL_SUCCESS = 105,
    CONDITION = 200,
    ACTION = 300,
    SUB_TREE = 1000,
}

/// <summary>Whether a sub-tree's nodes stand in the same file, or in another tree that is loaded by name.</summary>
public enum SUB_TREE_TYPE
{
    NORMAL = 0,
    CONFIG = 1,
}
