CREATE TABLE ludoWeekScores (
    week INTEGER NOT NULL,
    userID TEXT NOT NULL,
    name TEXT NOT NULL,
    wins INTEGER NOT NULL DEFAULT 0,
    matches INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (week, userID)
);
CREATE INDEX ludoWeekScoresByRank ON ludoWeekScores (week, wins DESC, matches);

CREATE TABLE ludoWeeksSettled (
    week INTEGER PRIMARY KEY
);

CREATE TABLE ludoNotices (
    nid INTEGER PRIMARY KEY AUTOINCREMENT,
    userID TEXT NOT NULL,
    ntype TEXT NOT NULL,
    field1 TEXT NOT NULL,
    field2 TEXT NOT NULL,
    field3 INTEGER NOT NULL,
    status INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX ludoNoticesByPlayer ON ludoNotices (userID, nid);

CREATE TABLE ludoFirstWins (
    userID TEXT PRIMARY KEY,
    cash INTEGER NOT NULL,
    wonAt TEXT NOT NULL
);

-- Recorded for the people who pay out by hand; nothing here pays. One row per notice, so a replay adds nothing.
CREATE TABLE ludoRedemptions (
    nid TEXT PRIMARY KEY,
    userID TEXT NOT NULL,
    number TEXT NOT NULL,
    cash INTEGER NOT NULL,
    requestedAt TEXT NOT NULL,
    status INTEGER NOT NULL DEFAULT 0
);
