-- One vote for each player and poll.
CREATE TABLE pollVotes (
    pollID  INTEGER NOT NULL,
    userID  TEXT NOT NULL,
    pick    INTEGER NOT NULL,
    votedAt TEXT NOT NULL,
    PRIMARY KEY (pollID, userID)
);
